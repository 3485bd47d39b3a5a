/*
 * Checks the rules that decide whether an ad may be shown and what follows from it: player
 * segments, reward callbacks, quotas, cool-downs and the counters file behind them. Most tests
 * open a Play and act on the current AdsController, replacing its settings where they need exact
 * numbers. Time passes in different ways: Run plays through it, Clock.Advance moves the clock
 * alone, and Restart can let it pass while the game is closed.
 */
using System.Formats.Nrbf;
using Honkville.Game;
using Honkville.Game.Services;

namespace Honkville.Tests.Services;

public sealed class AdRulesTests
{
    const AdsSource Placement = AdsSource.more_moves_before_start;
    const string Name = nameof(AdsSource.more_moves_before_start);

    static AdsController Ads => AdsController.Instance;

    /// <summary>
    /// The rows sit on the limits. Without payment, level 3 is f1, 4 is f2 and 10 is f3; paid sums
    /// up to 1 give i1, up to 5 i2, and above that i3. Money goes first, so 5.01 at level 1 is
    /// already i3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, PayingSegment.f1)]
    [InlineData(0, 4, PayingSegment.f2)]
    [InlineData(0, 10, PayingSegment.f3)]
    [InlineData(-1, 50, PayingSegment.f1)]
    [InlineData(1, 50, PayingSegment.i1)]
    [InlineData(1.01f, 1, PayingSegment.i2)]
    [InlineData(5, 1, PayingSegment.i2)]
    [InlineData(5.01f, 1, PayingSegment.i3)]
    public void PlayersAreClassifiedByMoneyThenByLevel(float paid, int level, PayingSegment expected) =>
        Assert.Equal(expected, new PlayerClassifyData().Classify(paid, level));

    [Fact]
    public void ARewardIsEarnedOnlyByWatchingToTheEnd()
    {
        using var game = Play.At(12);
        List<string> calls = [];
        void Ask() => Ads.ShowVideoReward(() => calls.Add("earned"), () => calls.Add("closed"), Placement);

        Ask();
        game.Run(seconds: 4);
        game.CloseAd();
        Assert.Equal(["closed"], calls);

        // The ad has to finish even while game time is stopped. The second request arrives while
        // the first ad is up and must add no callback; the third finds no fill and goes straight
        // to closed.
        Time.Scale = 0;
        Ask();
        Ask();
        game.WatchAd();
        StandIns.Ads.HasFill = false;
        Ask();
        Assert.Equal(["closed", "earned", "closed"], calls);
        Assert.Equal(2, Prefs.GetInt("ads_reward_count"));
        Assert.Equal(["12"], StandIns.Attribution.Lines("rwd001"));
    }

    [Fact]
    public void QuotaAndCoolDownHoldAcrossRestartsUntilADayHasPassed()
    {
        using var game = Play.At(12);
        const string coins = nameof(AdsSource.shop_free_coin);
        var setting = Ads.GetAdsSettingByName(coins);
        for (int view = 0; view < setting.adsQuota; view++)
        {
            Assert.True(Ads.CanShowAds(coins));
            Ads.OnWatchAdsCompleted(coins);
            Assert.False(Ads.CanShowAds(coins));
            // Closing for exactly the cool-down leaves only the quota to refuse a view after the
            // last round. The simulated crash means the counter must already be on disk when the
            // view completes.
            game.Restart(TimeSpan.FromSeconds(setting.adsCooldown), crash: true);
        }
        Assert.False(Ads.CanShowAds(coins));

        using (var file = File.OpenRead(Ads.dataPath))
        {
            // The file is a .NET binary-format message holding one string, and that string is
            // JSON. The expected text ends before the time stamp's value, which depends on the
            // clock.
            string json = ((PrimitiveTypeRecord<string>)NrbfDecoder.Decode(file)).Value;
            Assert.Contains($$"""{"adsName":"{{coins}}","adsCount":{{setting.adsQuota}},"adsTimeStamp":""", json);
        }

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((true, false), (Ads.CanShowAds(coins), Ads.CanShowAds("unknown")));
        Device.IsOnline = false;
        Assert.False(Ads.CanShowAds(coins));
    }

    [Theory]
    [InlineData("""{"adsCollection":[{"adsName":"remove_ads","adsCount":2,"adsTimeStamp":1e12}]}""", 2)]
    [InlineData("""{"adsCollection":[{"adsNa""", 0)]
    public void AShortCountersFileIsFilledOutAndADamagedOneReset(string json, int count)
    {
        using var game = new Play().Saved(12);
        // Bytes left after the message must not disturb reading: the first row still gets its
        // count of 2 back, while the cut-off JSON in the second falls to 0.
        File.WriteAllBytes(Device.DataPath("ads_data.dat"), [.. NrbfMessage.FromString(json), .. "old tail"u8]);
        game.ExpectError("ad counters");
        game.Open();

        Assert.Equal(Ads.adsSettings.Select(s => s.adsName), Ads.adsDataCollection.adsCollection.Select(c => c.adsName));
        Assert.Equal(count, Ads.adsDataCollection.GetAdsDataByName("remove_ads").adsCount);
    }

    [Fact]
    public void AnInterstitialComesOnEveryNthCallOutsideItsCoolDown()
    {
        using var game = Play.At(3);
        game.FramesPerSecond = 10;
        Ads.adsFullCondition = new() { Level = 3, WinCount = 3, FailCount = 1, cooldown = 60 };
        bool Shows(AdsFullType trigger)
        {
            Ads.ShowInterstitial(trigger);
            bool isShown = game.SeesAd;
            if (isShown)
                game.CloseAd();
            return isShown;
        }

        // The third win is due but finds no ad. The debt is kept, so the first win with fill shows
        // one at once, and the Lose right after it falls inside the 60 second cool-down.
        StandIns.Ads.HasFill = false;
        Assert.Equal([false, false, false], [Shows(AdsFullType.Win), Shows(AdsFullType.Win), Shows(AdsFullType.Win)]);
        StandIns.Ads.HasFill = true;
        Assert.Equal([true, false], [Shows(AdsFullType.Win), Shows(AdsFullType.Lose)]);
        game.Run(seconds: 60);
        Assert.Equal([false, false, true], [Shows(AdsFullType.Win), Shows(AdsFullType.Win), Shows(AdsFullType.Win)]);

        // With the limit below the player's level 3, neither the win count nor the cool-down holds
        // these calls back. Three more ads make 1+1+3 = 5, which is also when int005 is sent.
        Ads.adsFullCondition.Level = 2;
        Assert.Equal([true, true, true], [Shows(AdsFullType.Lose), Shows(AdsFullType.Lose), Shows(AdsFullType.Quit)]);
        Assert.Equal((5, 5), (Prefs.GetInt("ads_full_count"), Prefs.GetInt("count_ads_full_in_day")));
        Assert.Single(StandIns.Attribution.Lines("int005"));

        AdBreak.Extend(1800);
        Assert.False(Shows(AdsFullType.Lose));
        game.Clock.Advance(TimeSpan.FromSeconds(1800));
        Assert.True(Shows(AdsFullType.Lose));
    }

    /// <summary>
    /// The text is expected two seconds below the full cool-down: 5 gives 00:03, 3602 gives 3600 as
    /// 60:00, and 3603 gives 3601, the first value here to use hours.
    /// </summary>
    [Theory]
    [InlineData(5, "00:03")]
    [InlineData(3602, "60:00")]
    [InlineData(3603, "01:00:01")]
    public void AVideoButtonCountsItsCoolDownAndThenComesBack(int cooldown, string shown)
    {
        using var game = Play.At(12);
        Ads.adsSettings = [new() { adsName = Name, adsQuota = 2, adsCooldown = cooldown }];
        Ads.adsDataCollection = new() { adsCollection = [new() { adsName = Name }] };
        Ads.OnWatchAdsCompleted(Name);
        game.Step();

        Scene.Spawn(Ui.Canvas(Layers.Notices, Kit.VideoButton("txt_free", null).ForAds(Placement, out var button)));
        Assert.Equal((false, false, shown), (button.btn.Interactable, button.tiletxt!.Node.Active, button.cooldownTxt!.Text));
        // Six seconds outlast only the 5 second row; the hour-long ones must still be locked.
        game.Run(seconds: 6);
        Assert.Equal((cooldown == 5, cooldown == 5), (button.btn.Interactable, button.tiletxt.Node.Active));
    }
}
