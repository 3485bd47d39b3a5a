/*
 * Checks how the energy tank refills with time, how unlimited minutes run out, and what spending,
 * buying and watching ads do to both. A test opens a simulated game on a prepared record, drives
 * it by clock, restart or taps, then compares the live record (Data) or the saved one (Stored)
 * with exact numbers. The arithmetic rests on a tank of 5, one energy per 1800 seconds and 180
 * coins for a refill. AtHome prepares the record and Hammer clicks one spot many times.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;
using Honkville.Tests.Services;

namespace Honkville.Tests.Meta;

public sealed class EnergyTests
{
    const int Level = 4;

    static double Now => DataController.ConvertToUnixTime(Time.Now);

    /// <summary>
    /// The refill is the number of whole 1800-second periods, capped at 5. After 3590 seconds one
    /// is whole, so life goes from 3 to 4 and the stamp moves by 1800, which keeps 1790 seconds
    /// towards the next. From 2 with 9000 seconds only three of five energies fit, yet the stamp
    /// moves by all 9000.
    /// </summary>
    [Theory]
    [InlineData(4, 1700, 4, 0)]
    [InlineData(3, 3590, 4, 1800)]
    [InlineData(0, 9000, 5, 9000)]
    [InlineData(2, 9000, 5, 9000)]
    public void TimeAwayRefillsWholePeriodsAndKeepsTheRest(int life, int secondsAgo, int expected, int stampMoves)
    {
        double stamp = 0;
        using var game = Play.At(Level, record => (record.life, record.freeEnrgyTimeStamp) = (life, stamp = Now - secondsAgo));
        Assert.Equal((expected, stamp + stampMoves), (game.Data.life, game.Data.freeEnrgyTimeStamp));
        Assert.Equal(expected > life ? 1 : 0, StandIns.Publisher.Read().Count(line => line.ContainsValue("gas")));
    }

    [Theory]
    [InlineData(1.7e308)]
    [InlineData(-1.7e308)]
    public void UnlimitedEnergyOutlastsATimeStampThatPlayCannotMake(double stamp)
    {
        using var game = Play.AtHome(Level, record => (record.timeOfUnlimited, record.unLimitedEnergyTime) = (600, stamp));
        Assert.True(game.Player.IsUnLimitedEnergy());
        Assert.InRange(game.Data.timeOfUnlimited, 590, 600);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The record's unLimitedEnergyTime was "));
    }

    [Fact]
    public void RefillGoesOnAcrossRestartsAndANewDayFillsTheTank()
    {
        using var game = AtHome(life: 0);
        game.Restart(TimeSpan.FromMinutes(20));
        Assert.Equal(0, game.Data.life);
        game.Restart(TimeSpan.FromMinutes(20), crash: true);
        Assert.Equal(1, game.Data.life);
        Assert.Contains(game.SettleAtHome().Texts(), text => text.StartsWith("00:19:", StringComparison.Ordinal));

        // 23.9 hours is 23:54, so ten minutes later it is 00:04 of the next day. That is too short
        // for a refill, so the full tank can only come from the change of date.
        game.Clock.LocalNow = Time.Today.AddHours(23.9);
        (game.Data.life, game.Data.freeEnrgyTimeStamp) = (0, Now);
        game.Restart(TimeSpan.FromMinutes(10));
        Assert.Equal(5, game.Data.life);
        Assert.Contains("Max", game.SettleAtHome().Texts());
    }

    [Fact]
    public void AClockSetBackCostsOneRefillAtMost()
    {
        using var game = AtHome(life: 1);
        game.Clock.LocalNow -= TimeSpan.FromHours(5);
        // This step lets the game see the earlier time before the clock moves on. Counted from the
        // old stamp, the next energy would be over five hours away; here 30 minutes must be
        // enough.
        game.Step();
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Step();
        Assert.Equal(2, game.Data.life);
    }

    [Fact]
    public void UnlimitedEnergyBurnsOneSecondASecondWhereverThePlayerIs()
    {
        using var game = AtHome(life: 0);
        MainUIController.Instance.IncreaseEnergy(default, 2);
        MainUIController.Instance.IncreaseEnergy(default, 1);
        MainUIController.Instance.UpdateEnergyBar();
        // 2 + 1 minutes make 180 seconds. The balance is later compared with this fixed end, so
        // time lost or counted twice in the level or during the restart would show.
        double ends = Math.Floor(Now) + 180;
        game.Run(10);
        Assert.Contains("00:02:50", game.Texts());

        game.StartNextLevel();
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        game.Enter(SceneNames.Home).Restart(TimeSpan.FromSeconds(30));
        Assert.Equal((0, ends - Math.Floor(Now)), (game.Data.life, game.Data.timeOfUnlimited));

        game.Clock.Advance(TimeSpan.FromSeconds(game.Data.timeOfUnlimited - 1));
        game.Step();
        Assert.Equal((0, 0), (game.Data.timeOfUnlimited, game.Data.unLimitedEnergyTime));
    }

    [Fact]
    public void TimeThatRanOutUnseenIsNotTakenFromANewGrant()
    {
        using var game = AtHome(life: 0);
        Rewards.Credit(ItemReward.Energy, 1, "");
        // The one minute runs out while 20 pass in the level. Were the whole absence taken off the
        // sum, 1 + 30 - 20 would leave 11 minutes instead of 30.
        game.Enter(SceneNames.Level).Clock.Advance(TimeSpan.FromMinutes(20));
        Rewards.Credit(ItemReward.Energy, 30, "");
        Assert.InRange(game.Enter(SceneNames.Home).Data.timeOfUnlimited, 1799, 1800);
    }

    /// <summary>
    /// Leaving a full tank starts the refill clock. From 4 a period is already running, and a new
    /// stamp would throw away the time gathered so far.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void HammeringPlaySpendsOneEnergy(int life, bool startsTheClock)
    {
        using var game = AtHome(life);
        double stamp = game.Data.freeEnrgyTimeStamp;
        game.Tap("PlayLevel");
        Hammer(game, "LevelPopUp/Play");
        game.AwaitScene(SceneNames.Level);
        Assert.Equal((life - 1, startsTheClock), (game.Data.life, game.Data.freeEnrgyTimeStamp > stamp));
    }

    [Fact]
    public void AnEmptyTankIsBoughtOnceAndTheLevelStarts()
    {
        using var game = AtHome(life: 0, coins: 500);
        game.Tap("PlayLevel");
        game.Tap("LevelPopUp/Play");
        Hammer(game, "Refill");
        game.AwaitScene(SceneNames.Level);
        // The purchase fills the tank to 5 and the start takes one; 500 - 180 leaves 320.
        Assert.Equal((4, 320), (game.Data.life, game.Stored().coin));
        Assert.Single(StandIns.Analytics.Lines("spend_virtual_currency"));
    }

    [Fact]
    public void TooFewCoinsLeadToTheShop()
    {
        using var game = AtHome(life: 0, coins: 179);
        game.Tap("PlayLevel");
        game.Tap("LevelPopUp/Play");
        game.Tap("Refill");
        game.Run(1);
        Assert.Equal((0, 179, false, false), (game.Data.life, game.Data.coin, game.Sees("LevelPopUp"), ShopPopup.IsNull));
    }

    [Fact]
    public void AnAdGivesOneEnergyOnlyWhenWatchedAndAFullTankIsNotForSale()
    {
        using var game = AtHome(life: 4);
        game.Tap("Energy");
        game.Tap("WatchAd");
        game.CloseAd();
        Assert.Equal(4, game.Data.life);

        game.RunUntil(AdsController.Instance.IsRewardVideoAdsReady);
        game.Run(1);
        game.Tap("WatchAd");
        game.WatchAd();
        Assert.Equal(5, game.Stored().life);
        game.Tap("Energy");
        Assert.True(game.Sees("FullEnergy"));
    }

    /// <summary>
    /// Starting the level uses up the single energy, so the popup opens on 0. Refill gives 5 for
    /// 180 coins and the replay takes one; an ad gives one, which the replay takes too. The null
    /// row calls the popup's method twice in a row: the price may be paid only once, and all 5
    /// remain.
    /// </summary>
    [Theory]
    [InlineData("Refill", 4, 320)]
    [InlineData("WatchAd", 0, 500)]
    [InlineData(null, 5, 320)]
    public void EnergyGotInALevelReplaysIt(string? button, int life, int coins)
    {
        using var game = AtHome(life: 1, coins: 500);
        game.StartNextLevel();
        var lost = game.StartLevel(seed: 1).Controller;
        game.RunOutOfMoves();
        game.GiveUp();
        StandIns.Ads.HasFill = true;
        game.Tap("LosePanel/Retry", withinSeconds: 10);
        game.Run(0.5f);
        if (button is null)
        {
            var popup = Scene.Find<GetEnegryPopup>()!;
            popup.GetCOinEnergyGamePlay();
            popup.GetCOinEnergyGamePlay();
        }
        else
        {
            game.Tap($"GetEnergy/{button}");
        }
        if (button == "WatchAd")
            game.WatchAd();
        // The replay has the same scene name as the lost level, so the end of the old controller
        // is what tells that the scene was loaded anew.
        game.RunUntil(() => lost.IsDestroyed);
        Assert.Equal((SceneNames.Level, life, coins), (game.SceneName, game.Data.life, game.Stored().coin));
    }

    static Play AtHome(int life, int coins = 0) =>
        Play.AtHome(Level, record => (record.life, record.coin, record.freeEnrgyTimeStamp) = (life, coins, Now));

    // Several clicks within one frame, then more in the frames that follow.
    static void Hammer(Play game, string button)
    {
        game.Run(0.5f);
        // The point is taken once, so the later clicks hit the same spot even when the button
        // there has gone or given way to another.
        var point = Windowless.PointOf(game.All(button).Single());
        Pointer.Move(point);
        for (int i = 0; i < 3; i++)
        {
            Pointer.Press();
            Pointer.Release();
        }
        for (int i = 0; i < 20; i++)
            game.TapAt(point);
    }
}
