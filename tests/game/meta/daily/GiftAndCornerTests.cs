/*
 * Checks the daily gift calendar and the ladder of ad rewards: when their buttons appear, what
 * they pay and when they open again. WithGift and InCorner prepare a record at level 20, far
 * enough for both buttons, and set the day or the last step taken, both counted from zero. An ad
 * closed early must move neither. A restart after a crash shows whether a payment was saved.
 */
using Honkville.Game.Meta;
using Honkville.Game.Services;

namespace Honkville.Tests.Meta;

public sealed class GiftAndCornerTests
{
    [Theory]
    [InlineData(8, "")]
    [InlineData(9, "Wheel")]
    [InlineData(11, "Wheel Videos")]
    [InlineData(12, "Gift Wheel Videos")]
    public void EachButtonComesAtItsLevel(int level, string buttons)
    {
        using var game = Play.AtHome(level);
        Assert.Equal(buttons, string.Join(' ', "Gift Wheel Videos".Split().Where(name => game.Sees($"{name}Button"))));
    }

    [Fact]
    public void TheCalendarShowsTheWeekAndOnlyAFinishedAdDoublesTheGift()
    {
        // Index 9 is the tenth day: 9 / 7 = 1 gives the second week, and 9 % 7 = 2 the two ticks
        // before today.
        using var game = WithGift(day: 9);
        Assert.Equal(["Week 2"], game.TextsOf("CurrentWeek"));
        Assert.Equal(2, game.All("DailyGift/Tick").Count());
        Assert.Equal(["30m", "Day 10"], game.All("Today").Single().Parent!.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.True(game.Sees("GiftButton/Alert"));

        game.Tap("DailyGift/Double");
        game.CloseAd();
        Assert.True(game.Data.isCanRecvGiftDaily);
        game.Tap("DailyGift/Double");
        game.WatchAd();
        game.Restart(crash: true);
        Assert.False(game.SettleAtHome().Sees("DailyGift") || game.Sees("GiftButton/Alert"));
        Assert.Equal((new Belongings(0, Minutes: 60), 10), (Belongings.Of(game.Data), game.Data.currentDayDailyGift));
    }

    [Fact]
    public void AfterTheLastDayNothingIsLeftUntilTomorrow()
    {
        using var game = WithGift(day: 27);
        game.TapAway("DailyGift/Claim");
        game.Tap("GiftButton");
        game.Run(1);
        // The 28th gift is taken, yet the calendar stays on week 4 with seven ticks; 28 / 7 alone
        // would lead to a fifth week.
        Assert.Equal(["Week 4"], game.TextsOf("CurrentWeek"));
        Assert.Equal((7, false, 500), (game.All("DailyGift/Tick").Count(), game.Sees("DailyGift/Claim"), game.Data.coin));
    }

    [Fact]
    public void ARemoteCalendarThatIsTooShortIsNotUsed()
    {
        using var game = Play.AtHome(20, _ =>
            StandIns.Cloud.RemoteConfig.Publish(RemoteTable.DailyGift.Key, """{"lsReward": [{"id": 10000, "count": 9}]}"""));
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        game.ExpectError("DailyGift");
        game.Tap("GiftButton");
        game.Run(1);
        // The published row has a count of 9, so "x30" shows that another calendar is in use.
        Assert.Contains("x30", game.TextsOf("DailyGift"));
    }

    [Fact]
    public void TheLadderPaysTenRewardsADay()
    {
        // -1 means that no step is taken yet. The closed ad must leave it so, or the first pass of
        // the loop would find a tick.
        using var game = InCorner(lastStep: -1);
        game.Tap("RelaxCorner/Watch");
        game.CloseAd();
        for (int watched = 0; watched < RelaxCorner.Steps; watched++)
        {
            Assert.Equal(watched, game.All("RelaxCorner/Tick").Count());
            game.WatchInCorner();
            if (game.Sees("RewardBox"))
                game.ClaimRewardBox();
        }
        game.Tap("RelaxCorner/Watch");
        Assert.False(game.SeesAd);
        Assert.Contains(Localization.Text("txt_content_watchAds2"), game.Texts());

        game.Restart(crash: true);
        // The ladder deals three cards; those that are not new are paid as one coin each, so the
        // 250 is raised by their number. Minutes are left out of the comparison because they burn
        // away.
        int duplicates = 3 - game.Data.lscardCollected.Count;
        Assert.Equal(new Belongings(250 + duplicates, Rainbow: 1, Tow: 1), Belongings.Of(game.Data) with { Minutes = 0 });
        Assert.True(game.SettleAtHome().Sees("VideosButton/Countdown") && !game.Sees("VideosButton/Alert"));

        // The next day, though not a whole day after the last ad.
        Assert.True(game.ComeBackAfter(TimeSpan.FromHours(20)).Sees("VideosButton/Alert"));
        game.Tap("VideosButton");
        game.WatchInCorner();
        // The new day starts the ladder again, so its first ad lands on step 0.
        Assert.Equal(0, game.Data.currentWatchAdsIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedAdPaysOnceThoughTheLadderNeverArrives(bool crash)
    {
        // From step 8 the ad earns the last one, index 9. The record must have it before any icon
        // flies, since the crash or the closing cuts the show off.
        using var game = InCorner(lastStep: 8);
        game.Tap("RelaxCorner/Watch");
        game.WatchAd();
        Assert.False(game.Sees("FlyingItem"));
        if (crash)
            game.Restart(crash: true);
        else
            game.Tap("RelaxCorner/Close");
        game.Run(3);
        Assert.Equal((150, 9), (game.Stored().coin, game.Data.currentWatchAdsIndex));
        Assert.Contains("150", game.TextsOf("TopBar"));
    }

    static Play WithGift(int day) => Play.AtHome(20, record => (record.isCanRecvGiftDaily, record.currentDayDailyGift) = (true, day));

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static Play InCorner(int lastStep)
    {
        var game = Play.AtHome(20, record => record.currentWatchAdsIndex = lastStep);
        game.Tap("VideosButton");
        return game;
    }
}
