namespace Honkville.Tools.Levels;

/// <summary>How the bot, and a player who launches at random, fare on one level.</summary>
public sealed record Rating(int Level, int Games, IReadOnlyList<Attempt> BotWins, int RandomWins)
{
    // Among hundreds of levels, some always stray by two standard errors.
    const double StandardErrorsOfLuck = 3;

    public double Bot => BotWins.Count / (double)Games;
    public double Random => RandomWins / (double)Games;
    public Band Band => Band.Of(Level);
    public bool IsInBand => Bot == NearestInBand;

    /// <summary>Further from its band than the luck of so few games explains.</summary>
    public bool IsPlainlyOff =>
        Math.Abs(Bot - NearestInBand) > StandardErrorsOfLuck * Math.Sqrt(NearestInBand * (1 - NearestInBand) / Games);

    double NearestInBand => Math.Clamp(Bot, Band.Least, Band.Most);

    public static Rating Measure(int level, ulong firstSeed, int games)
    {
        List<Attempt> WinsOf(Func<Play, Player> player) =>
            [.. Enumerable.Range(0, games).Select(game => Attempt.At(level, firstSeed + (ulong)game, player))
                .Where(attempt => attempt.IsWon)];
        return new(level, games, WinsOf(Players.Thinking), WinsOf(Players.Aimless).Count);
    }

    /// <summary>How many wins earned no star, one, two and three.</summary>
    public static string StarsOf(IEnumerable<Attempt> wins) =>
        string.Join('/', Enumerable.Range(0, 4).Select(stars => wins.Count(win => win.Stars == stars)));

    public override string ToString() =>
        $"{Level,3}  {Band.Name,-11}  bot {Bot * 100,3:0}%  random {Random * 100,3:0}%  stars {StarsOf(BotWins)}"
        + (IsInBand ? "" : $"  outside {Band.Least * 100:0} to {Band.Most * 100:0}%");
}
