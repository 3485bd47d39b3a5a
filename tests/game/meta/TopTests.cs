/*
 * Checks that a grant to a counter at its top, or just below it, leaves it at the top, and that
 * such a record loads again without complaint. The Grants table says for each counter how to
 * prepare the record, which play earns the grant, how to read the result from disk and what it
 * must be. The one theory takes an entry through play, crash and restart. The helpers at the end
 * win a level or spin the wheel for the entries.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;
using StoryFile = Honkville.Game.Story.Example.StoryFile;

namespace Honkville.Tests.Meta;

/// <summary>Grants to counters that stand at their top, played as a player gets them.</summary>
public sealed class TopTests
{
    const int Level = 20;

    const int MostEnergy = 999, MostBoosters = 99_999, MostStars = 300_000;
    const float MostPaid = 1_000_000;
    const double AYear = 365 * 24 * 3600;

    /// <param name="Read">The counter, as it is saved.</param>
    sealed record Grant(Action<GameData> Arrange, Action<Play> Act, Func<Play, double> Read, double Top, int? Stars = null);

    static readonly Dictionary<string, Grant> Grants = new()
    {
        ["coins, by the wheel's jackpot"] = new(record => (record.coin, record.jackpotCount) = (int.MaxValue, 20),
            HitTheJackpot, game => game.Stored().coin, int.MaxValue),
        ["boosters, by the wheel's jackpot"] = new(record =>
        {
            record.jackpotCount = 20;
            foreach (var booster in record.boostersData.boosters)
                booster.amount = MostBoosters;
        }, HitTheJackpot, game => game.Stored().boostersData.boosters.Max(booster => booster.amount), MostBoosters),
        ["unlimited fuel, by the wheel"] = new(record =>
        {
            RigTheWheel(sector: 1);
            record.unLimitedEnergyTime = Math.Floor(DataController.ConvertToUnixTime(Time.Now));
            // Read back in whole minutes: 31,536,000 seconds are 525,600 minutes, and rounding
            // hides the seconds that burn off during the test as long as they stay under 30.
            record.timeOfUnlimited = AYear;
        }, game => SpinFree(game), game => Math.Round(game.Stored().timeOfUnlimited / 60), AYear / 60),
        // The home screen keeps a full tank at full, so only a level holds more.
        ["energy, by a win"] = new(_ => { }, game => WinAndStay(game, () => game.Data.life = MostEnergy),
            game => game.Stored().life, MostEnergy),
        ["stars, by a win"] = new(_ => { }, WinAndStay,
            game => new StoryFile(game.StoryPath).Read()!.collectibles.collectibles[0].amount, MostStars, Stars: MostStars),
        ["the piggy bank, by a win"] = new(record => (record.pbLevel, record.pbCoin, record.timeNextPb) = (1, 299, 0),
            WinAndStay, game => game.Stored().pbCoin, 300),
        ["a score, by a win"] = new(_ => { },
            game => WinAndStay(game, () => ScoreController.Instance.totalScore = int.MaxValue - 100),
            game => game.Stored().lsHightesScore[Level - 1], int.MaxValue),
        ["the paid total, by a purchase"] = new(record => record.userIapValue = MostPaid, game =>
        {
            game.OpenShop();
            game.Buy("coins_1");
            game.Run(3);
            game.TapAway("ShopPopup/Close");
        }, game => game.Stored().userIapValue, MostPaid),
    };

    /// <summary>
    /// Only the names are passed as theory data, because the entries hold delegates, which cannot
    /// be serialised to tell the cases apart.
    /// </summary>
    public static TheoryData<string> Counters => [.. Grants.Keys];

    [Theory, MemberData(nameof(Counters))]
    public void AGrantStopsAtItsCountersTopAndTheTopIsReadBackAsItStands(string counter)
    {
        var grant = Grants[counter];
        using var game = new Play().Saved(Level, record =>
        {
            // No gift, starter pack or piggy bank comes up by itself.
            record.isCanRecvGiftDaily = false;
            (record.timeNextPb, record.pbTimeDuration) = (3600, 0);
            (record.pbTimeStamp, record.isUnlimitPbTime) = (DataController.ConvertToUnixTime(Time.Now), false);
            record.userIapValue = 1;
            // Runs last so that an entry can override the quiet defaults above: the piggy bank's
            // needs timeNextPb at 0, and the purchase's needs userIapValue at its top.
            grant.Arrange(record);
        }).SavedStory(grant.Stars).Serving(Level, Json.Write(BoardSketch.Read(Play.OneMatchWin)));
        game.Open().SettleAtHome();

        grant.Act(game);
        Assert.Equal(grant.Top, grant.Read(game));

        // Read back as it stands, and the balance shown as it is.
        game.Restart(crash: true);
        game.SettleAtHome().Run(1);
        // A log line with this phrase would mean that the loaded record was found out of bounds;
        // the top itself must count as within them.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("which play cannot reach"));
        Assert.Contains($"{game.Data.coin}", game.TextsOf("TopBar"));
    }

    static void WinAndStay(Play game) => WinAndStay(game, () => { });

    /// <summary>Wins the level, served as one match, and stays on the win panel.</summary>
    /// <param name="first">What is arranged in the level, before its one launch.</param>
    static void WinAndStay(Play game, Action first)
    {
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        StandIns.Ads.HasFill = false;
        game.StartNextLevel();
        game.AwaitTurn();
        // Runs once the level is ready and before the launch, so a counter set here is near or at
        // its top when the win pays. The score starts 100 short of int.MaxValue, and the match
        // must carry it to the limit without wrapping to a negative number.
        first();
        game.Launch(Edge.Left, 2, CarType.CarRed);
        game.AwaitWinButtons();
    }

    static void HitTheJackpot(Play game)
    {
        // With jackpotCount at 20 the spin must land on the jackpot; on another sector the entry
        // would prove nothing about the top.
        Assert.Equal(LuckyWheel.indexJackpot, SpinFree(game));
        game.Tap("Jackpot/Claim");
        game.Tap("LuckyWheel/Close");
    }

    static int SpinFree(Play game)
    {
        // A rigged wheel is published as remote config, so the spin waits for Firebase; before
        // that, other odds could still apply.
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        game.Tap("WheelButton");
        game.Run(0.5f);
        int sector = game.Spin("FreeSpin");
        game.Run(3);
        return sector;
    }

    /// <summary>All the odds on one sector, for a game that has not been opened yet.</summary>
    static void RigTheWheel(int sector)
    {
        // Only the rates change, 100 for the chosen sector and 0 for the rest, so the prizes stay
        // as they were read.
        var table = LuckySpinData.Read();
        foreach (var (i, row) in table.itemSpins.Index())
            row.rate = i == sector ? 100 : 0;
        StandIns.Cloud.RemoteConfig.Publish(RemoteTable.LuckySpin.Key, Json.Write(table));
    }
}
