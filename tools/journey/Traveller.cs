using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tools.Journey;

/// <summary>A player who never pays, and sits down to the game three times a day. Everything is done by pointer.</summary>
sealed partial class Traveller(Play game, Diary diary)
{
    const int SittingsPerCrash = 4;

    /// <summary>How far past the destination a player who is short of stars goes on for the story's sake.</summary>
    const int LevelsOfGrace = 40;

    static readonly TimeSpan[] SittingsStartAt = [TimeSpan.FromHours(9), TimeSpan.FromHours(13), TimeSpan.FromHours(20)];
    static readonly TimeSpan SittingLasts = TimeSpan.FromMinutes(20);

    DateTime leavesAt;
    int sittings;

    public bool LikesVideos { get; init; } = true;

    /// <summary>The launches in a hundred that are made without a thought.</summary>
    public int SlipPercent { get; init; }

    int Level => game.Data.currentLevel;
    int Coins => game.Data.coin;
    bool HasEnergy => game.Data.life > 0 || game.Player.IsUnLimitedEnergy();
    bool HasTime => game.Clock.LocalNow < leavesAt;

    public void TravelTo(int destination)
    {
        SitDown();
        while (Level < destination || diary.StoryEndedAt is null && Level < destination + LevelsOfGrace)
        {
            if (game.SceneName == SceneNames.Level)
            {
                PlayLevel();
                continue;
            }
            LookRoundHome();
            if (!HasTime || !TryStartLevel())
                ComeBackLater();
        }
        LookRoundHome();
        ComeBackLater();
    }

    void SitDown()
    {
        leavesAt = game.Clock.LocalNow + SittingLasts;
        diary.Listen();
    }

    /// <summary>Closes the game until the next sitting, and expects to find everything as it was left.</summary>
    void ComeBackLater()
    {
        var now = game.Clock.LocalNow;
        var next = SittingsStartAt.Select(time => now.Date + time)
            .FirstOrDefault(start => start > now, now.Date.AddDays(1) + SittingsStartAt[0]);
        bool crash = ++sittings % SittingsPerCrash == 0;
        diary.Note(crash ? Deed.Crash : Deed.Restart);

        string left = Belongings();
        game.Restart(next - now, crash);
        if (Belongings() != left)
            throw new InvalidOperationException($"The player left with {left}, and came back to {Belongings()}.");
        SitDown();
    }

    string Belongings() =>
        $"level {Level}, {Coins} coins, {game.Stars} stars, {game.Data.lscardCollected.Count} cards, "
        + $"boosters {string.Join('+', game.Data.boostersData.boosters.Select(stock => stock.amount))}";

    bool TryStartLevel()
    {
        Tap("PlayLevel");
        // The first time, a tutorial presses Play itself.
        bool pressed = false;
        Await(() =>
        {
            pressed = pressed || TryTap("LevelPopUp/Play");
            return game.SceneName == SceneNames.Level || game.Sees("GetEnergy");
        }, "the level or the offer of energy");
        if (game.Sees("GetEnergy") && !TryRefill())
        {
            diary.Note(Deed.WaitForEnergy);
            return false;
        }
        Await(() => game.SceneName == SceneNames.Level);
        return true;
    }

    bool TryRefill()
    {
        if (WouldWatch("GetEnergy/WatchAd", Deed.RefillForVideo))
        {
            Watch("GetEnergy/WatchAd", Deed.RefillForVideo);
            Tap("LevelPopUp/Play");
            return true;
        }
        if (!CanSpare(GetEnegryPopup.ENERGY_COST))
            return false;
        diary.Note(Deed.RefillForCoins, () => Tap("GetEnergy/Refill"));
        return true;
    }
}
