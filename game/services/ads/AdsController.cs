namespace Honkville.Game.Services;

/// <summary>The ads front: decides whether an ad may be shown, and asks the publisher's SDK to show it.</summary>
public sealed partial class AdsController : Singleton<AdsController>
{
    public AdsSetting[] adsSettings = [];
    public AdsFullCondition adsFullCondition = new();
    public AdmobCondition bannerAdmobCondition = new();
    public bool canShowInter;
    public bool canShowBanner;

    /// <summary>How many app-open attempts have come to an end, one way or another.</summary>
    public int CountAOA;

    Component? bigBannerHolder;

    protected override bool Persists => true;

    static PlayerClassifyController Classifier => PlayerClassifyController.Instance;

    public void InitAds()
    {
        TakeSegmentRules();
        bannerAdmobCondition = Classifier.GetBannerAdmobCondition();
        canShowInter = Classifier.CanShowInter();
        canShowBanner = Classifier.CanShowBanner();
        LoadAdsData();
    }

    /// <summary>After anything that may have moved the player to another segment.</summary>
    public void UpdateAdsData()
    {
        Classifier.UpdatePlayerClassifyLevel();
        TakeSegmentRules();
    }

    public bool CanShowOpenAd() => !Audience.IsAdFree && !AdBreak.IsRunning && Device.IsOnline;

    public bool CanShowBanner() => canShowBanner && !Audience.IsAdFree && Device.IsOnline;

    public bool CanShowBanner300x250() => CanShowBanner() && bannerAdmobCondition.CanShow;

    /// <summary>A screen that wants the big banner does without the small one.</summary>
    public void ShowBanner(bool isBigBanner)
    {
        bigBannerHolder = null;
        if (CanShowBanner())
            SetBanner(!isBigBanner);
    }

    /// <summary>A screen has taken the banner down while it is open, and gives it back as it goes.</summary>
    public bool IsBannerLent => bigBannerHolder is { IsDestroyed: false };

    /// <summary>As <see cref="ShowBanner"/> for the big banner, until the screen gives it back.</summary>
    public void TakeBigBanner(Component screen)
    {
        // The screen holds the banner before it goes, so that its strip is kept for its return.
        bigBannerHolder = screen;
        if (CanShowBanner())
            SetBanner(false);
    }

    /// <summary>
    /// Brings the small banner back as a screen goes, unless a later screen has taken the banner over meanwhile: a
    /// popup that fades out under the next one must not undo what that one asked for.
    /// </summary>
    public void GiveBackBanner(Component screen)
    {
        if (bigBannerHolder is null || bigBannerHolder == screen || bigBannerHolder.IsDestroyed)
            ShowBanner(isBigBanner: false);
    }

    /// <summary>Works also when no banner may be shown: a purchase removes the ads first, and then calls this.</summary>
    public void HideBanner() => SetBanner(false);

    static void SetBanner(bool isShown)
    {
        if (isShown)
        {
            Outside.PublisherAds.ShowBanner();
        }
        else
        {
            // The home screen's banner stands in the same strip, and nothing else ever takes it down.
            Outside.PublisherAds.HideBanner();
            MaxAdsController.Present?.HideBanner();
        }
        MessageManager.Send(CarMessageType.OnChangeBannerState, isShown);
    }

    static void CountLifetimeView(string key, Milestone milestone)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        AdjustTracking.Instance.Reach(milestone, count);
    }

    void TakeSegmentRules()
    {
        adsSettings = Classifier.GetAdsSettings().adsSettings;
        adsFullCondition = Classifier.GetAdsFullCondition();
    }
}
