using Honkville.Game.App;
using Honkville.Game.Services;
using Honkville.Platform.Ads;

namespace Honkville.Tests.Services;

public sealed class AdDriverTests
{
    [Fact]
    public void FailedLoadsBackOffToAMinuteAndASuccessStartsAgain()
    {
        using var game = Play.At(3);
        // The waits below add up to 2+4+8+16+32+64+64 = 190 simulated seconds, so a low frame rate
        // keeps the number of frames small. It also leaves the total well under the 300 second
        // limit.
        game.FramesPerSecond = 10;
        game.Run(seconds: 20);
        List<double> loads = [];
        StandIns.Ads.Requested += _ => loads.Add(Time.Game);
        // Seven gaps need eight requests, hence the wait for more than count loads. The cast drops
        // the fraction, so a retry that comes a frame late, at 2.1 seconds, still counts as 2. Zip
        // is lazy and reads the shared list, so a result must be consumed before the next call
        // clears it.
        IEnumerable<int> Gaps(int count)
        {
            loads.Clear();
            StandIns.Ads.HasFill = false;
            MaxAdsController.Instance.LoadRewardedVideo();
            game.RunUntil(() => loads.Count > count, withinSeconds: 300);
            return loads.Zip(loads.Skip(1), (earlier, later) => (int)(later - earlier));
        }

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(7));
        // With fill back, one step is enough for the outstanding request to succeed. That success
        // must reset the delay: the next failure waits 2 seconds again, not 64.
        StandIns.Ads.HasFill = true;
        game.Step();
        Assert.True(MaxAdsController.Instance.IsVideoRewardAdsReady());
        Assert.Equal([2], Gaps(1));
    }

    [Fact]
    public void TwoDriversShareOneStripAndAPurchaseRemovesIt()
    {
        using var game = Play.At(12);
        AdsController.Instance.ShowBanner(isBigBanner: false);
        MaxAdsController.Instance.ShowBanner();
        game.Step();
        // Assert.Single fails if each driver put up a strip of its own. The node's height is in
        // design units, so it is scaled before it is compared with the safe area.
        Assert.Equal(Screen.SafeArea.Y, Assert.Single(game.All("Banner")).Size.Y * Screen.DesignScale);

        PlayerPrefsController.IsRemoveAds = game.Data.isRemoveAds = true;
        AdsController.Instance.HideBanner();
        game.Step();
        Assert.Equal((false, 0), (game.Sees("Banner"), Screen.SafeArea.Y));

        game.Restart();
        MaxAdsController.Instance.ShowBanner();
        Assert.False(StandIns.Ads.IsBannerShown);
    }

    [Fact]
    public void AQuestionInALevelTakesDownTheHomeScreensBannerAndMovesNothing()
    {
        using var game = Play.AtHome(7);
        game.StartNextLevel();
        // The whole safe area is kept, so the later comparison fails if the layout shifts in any
        // direction while the banner is down.
        var room = Screen.SafeArea;
        game.Tap("Pause");
        game.Tap("PausePanel/Quit");
        game.Step(2);
        Assert.Equal((false, room), (game.Sees("Banner"), Screen.SafeArea));

        game.Tap("QuitPanel/Stay");
        game.RunUntil(() => game.Sees("Banner"));
    }

    [Fact]
    public void ABannerHiddenWithNoScreenToBringItBackLeavesNoEmptyStrip()
    {
        using var game = Play.AtHome(7);
        game.StartNextLevel();
        game.RunUntil(() => game.Sees("Banner"));
        Assert.True(Screen.SafeArea.Y > 0);

        // As the shop asks when it closes in a level: the big banner, which no box brings here.
        AdsController.Instance.ShowBanner(isBigBanner: true);
        game.Step(2);
        Assert.Equal((false, 0f), (game.Sees("Banner"), Screen.SafeArea.Y));
    }

    [Fact]
    public void TheGameStandsStillBehindAnAdAndGoesOnForItsReward()
    {
        using var game = Play.At(12);
        // Null means the reward callback never ran, so the final false proves both that it ran and
        // that time was already released by then.
        bool? wasHeld = null;
        AdsController.Instance.ShowVideoReward(() => wasHeld = Time.IsHeld, null, AdsSource.none);
        double before = Time.Game;
        game.Run(2);
        Assert.Equal((before, true), (Time.Game, game.Runtime.Mixer.HushesLoops));

        game.WatchAd();
        Assert.Equal((false, false, true), (wasHeld, game.Runtime.Mixer.HushesLoops, Time.Game > before));
    }

    [Fact]
    public void TheBoxedBannerTriesAgainAfterANetworkErrorButNotAfterNoFill()
    {
        using var game = Play.At(12);
        var driver = BannerAdsController.Instance;
        AdsController.Instance.bannerAdmobCondition.CanShow = true;
        game.ExpectError("Banner view failed to load");
        StandIns.Ads.HasFill = false;
        driver.ShowBannerAds();
        game.Step(2);
        StandIns.Ads.HasFill = true;
        // Six seconds is as long as the network case below is given to recover, so staying unready
        // here means that no fill is not retried.
        game.Run(6);
        Assert.False(driver.IsBannerReady());

        // This load meets a lost network instead. Nothing asks again once the device is back
        // online, so the box can only appear through the driver's own retry.
        driver.CreateBannerView();
        Device.IsOnline = false;
        game.Step(2);
        Device.IsOnline = true;
        game.RunUntil(() => game.Sees("BoxAd"), withinSeconds: 6);
        Assert.Equal(Screen.SafeArea.Y, Assert.Single(game.All("BoxAd")).Size.Y * Screen.DesignScale);

        driver.HideBannerAds();
        game.Step();
        // Hiding removes the box but keeps the loaded banner, which is why it is still ready.
        Assert.Equal((false, true), (game.Sees("BoxAd"), driver.IsBannerReady()));
        Assert.Equal(HouseAdTemplates.BannerHeight, Screen.BottomInset);
    }

    [Fact]
    public void MediatedRevenueReachesThreeSinks()
    {
        using var game = Play.At(12);
        MAXImpressionTracking.LogImpression(new("Net", "unit", "INTER", "Win", 0.5), new(() => "12"));

        Assert.EndsWith(" Net unit INTER 0.5 USD", Assert.Single(StandIns.Analytics.Lines("ad_impression")));
        Assert.EndsWith(" 0.5 USD Net unit Win", Assert.Single(StandIns.Attribution.Lines("ad_revenue")));
        Assert.Equal("INTER", Assert.Single(game.SentToBackend("adPlatform"))["adType"]);
    }

    [Fact]
    public void ComingBackShowsAnAdWhoseRevenueReachesThreeSinks()
    {
        using var game = Play.At(12);
        Assert.False(game.SeesAd);
        // The amount is in millionths: 1,234,567 becomes 1.234567, and a float of that widened to
        // double prints as the 1.2345670461654663 expected below.
        StandIns.Ads.Pays = new(1_234_567, "EUR");
        LeaveAndReturn(game);
        Assert.Equal(AdKind.AppOpen, StandIns.Ads.Showing);
        game.WatchAd();

        Assert.False(game.Sees("AdCover"));
        Assert.True(OpenAdsController.Instance.IsAppOpenAdAvailable);
        Assert.Equal(["Google Mobile Ads 12 switch_app"], StandIns.Publisher.Lines("app_open_ended"));
        Assert.Equal(
            ["Google AdMob House ads App Open Ads app_open 1.2345670461654663 EUR"], StandIns.Analytics.Lines("ad_impression"));
        Assert.Equal(["admob_sdk 1.2345670461654663 EUR House ads app_open"], StandIns.Attribution.Lines("ad_revenue"));
        Assert.Equal("1.2345670461654663", Assert.Single(game.SentToBackend("adPlatform"))["value"]);
    }

    /// <summary>
    /// The rows stop the ad in three ways: a purchase, no network, and an ad that fails as it is
    /// displayed. The last must also clear any cover put up for it.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void WithNoAdToShowComingBackLeavesTheGameUncovered(bool isAdFree, bool isOnline, bool failsToDisplay)
    {
        using var game = Play.At(12, record => record.isRemoveAds = isAdFree);
        (Device.IsOnline, StandIns.Ads.FailsToDisplay) = (isOnline, failsToDisplay);
        LeaveAndReturn(game);
        Assert.Equal((false, false), (game.SeesAd, game.Sees("AdCover")));
    }

    /// <summary>
    /// No frame runs between pausing and resuming; the four steps afterwards give the ad, or the
    /// removal of its cover, time to happen.
    /// </summary>
    static void LeaveAndReturn(Play game)
    {
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Step(4);
    }
}
