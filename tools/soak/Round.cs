using Honkville.Game.App;

namespace Honkville.Tools.Soak;

/// <summary>
/// One game from a save of its own, played at random at one frame rate. The same seed and number of inputs make the
/// same round, so a failure names what repeats it.
/// </summary>
sealed partial class Round(ulong seed, string? pictures = null)
{
    public const int Inputs = 2000;

    /// <summary>After this many inputs in a row with the home screen and the level both out of reach, the round must escape.</summary>
    const int InputsAwayAtMost = 150;

    /// <summary>And this often whatever happens, to prove that wherever the round is, the way out still works.</summary>
    const int InputsBetweenEscapes = 400;

    static readonly int[] FrameRates = [30, 60, 90, 120, 144, 240];

    static readonly (Mischief Deed, int Weight)[] Weights =
    [
        (Mischief.Tap, 44), (Mischief.TapAnywhere, 10), (Mischief.Drag, 10), (Mischief.DoubleTap, 5), (Mischief.Wait, 14),
        (Mischief.Back, 5), (Mischief.Scroll, 3), (Mischief.Pause, 2), (Mischief.ClockJump, 2), (Mischief.Restart, 2),
        (Mischief.Outage, 3),
    ];

    readonly Random dice = new((int)seed ^ (int)(seed >> 32));
    readonly Dictionary<Mischief, int> tally = [];
    Play game = null!;
    int inputsAway, done;

    public IReadOnlyDictionary<Mischief, int> Tally => tally;

    /// <summary>Plays the inputs, and says what broke and how to see it again, if anything did.</summary>
    public string? Play(int inputs)
    {
        int level = 0, framesPerSecond = FrameRates[dice.Next(FrameRates.Length)];
        try
        {
            level = Start(framesPerSecond);
            for (done = 0; done < inputs; done++)
            {
                var deed = done % InputsBetweenEscapes == InputsBetweenEscapes - 1 || inputsAway >= InputsAwayAtMost
                    ? Mischief.Escape
                    : Pick();
                tally[deed] = tally.GetValueOrDefault(deed) + 1;
                Do(deed);
                CheckBalances();
                inputsAway = IsInReach ? 0 : inputsAway + 1;
            }
            return null;
        }
        catch (Exception fault)
        {
            string where = game is null ? "" : $" on {game.SceneName}";
            if (game != null && pictures != null)
                TryPicture(Path.Combine(pictures, $"round-{seed}.png"));
            return $"Round {seed} (from level {level}, {framesPerSecond} frames a second) broke at input {done + 1}{where}: {fault}\n"
                + $"Repeat it with: tools soak --seed {seed} --inputs {done + 1}";
        }
        finally
        {
            try
            {
                game?.Dispose();
            }
            catch (InvalidOperationException)
            {
                // The fault has been reported already.
            }
        }
    }

    void TryPicture(string path)
    {
        try
        {
            game.Screenshot(path);
        }
        catch (InvalidOperationException)
        {
            // A picture is a help, and the fault is reported without it.
        }
    }

    /// <summary>A new player, or a save at any level, with or without its tutorials, rich or poor.</summary>
    int Start(int framesPerSecond)
    {
        game = new Play(seed, framesPerSecond);
        int level = dice.Next(10) == 0 ? 1 : dice.Next(1, DataController.MAX_LEVEL + 4);
        if (level > 1 || dice.Next(2) == 0)
        {
            bool freshTutorials = dice.Next(4) == 0;
            int coins = dice.Next(4) == 0 ? 0 : dice.Next(5000), lives = dice.Next(6), boosters = dice.Next(4);
            game.Saved(level, record =>
            {
                (record.coin, record.life) = (coins, lives);
                record.boostersData.boosters.ForEach(stock => stock.amount = boosters);
                if (freshTutorials)
                    (record.tutorials, record.isCompleteTutPiggy) = ([], false);
            });
            game.SavedStory(stars: dice.Next(3) * dice.Next(60));
        }
        game.Open();
        return level;
    }

    Mischief Pick()
    {
        int roll = dice.Next(Weights.Sum(weight => weight.Weight));
        foreach (var (deed, weight) in Weights)
        {
            if ((roll -= weight) < 0)
                return deed;
        }
        return Mischief.Wait;
    }

    void CheckBalances()
    {
        var record = game.Data;
        var boosters = record.boostersData.boosters.Where(stock => stock.amount < 0).Select(stock => $"booster {stock.id}");
        var negative = new[] { ("coins", record.coin), ("energy", record.life), ("stars in hand", game.Stars) }
            .Where(balance => balance.Item2 < 0).Select(balance => $"{balance.Item1} {balance.Item2}")
            .Concat(boosters).Concat(record.lsStars.Any(stars => stars < 0) ? ["a level's stars"] : []).ToList();
        if (negative.Count > 0)
            throw new InvalidOperationException($"A balance is below nothing: {string.Join(", ", negative)}.");
    }
}
