/*
 * Owns at most one banner view and carries it through creating, loading, showing and destroying.
 * LoadBanner is the usual way in: it checks the ad rules, creates the view if there is none and
 * shows it. The view's events then set isBannerAdsLoaded, tell OnBannerLoaded or plan another
 * load.
 */
using Honkville.Platform.Ads;

namespace Honkville.Game.Services;

/// <summary>Drives the mobile ads SDK's 300 x 250 banner, for a screen that has room for one.</summary>
public sealed class BannerAdsController : Singleton<BannerAdsController>
{
    const float RetrySeconds = 5;
    static readonly Vector2 Size = new(300, 250);

    IBannerView? bannerView;
    bool isBannerAdsLoaded;

    public Action? OnBannerLoaded { get; set; }

    public string AdsUnitId => VyrnController.Instance.isTester ? TEST_AD_UNIT_ID : AD_UNIT_ID;

    protected override bool Persists => true;

    static string AD_UNIT_ID => SdkFacts.Settings.admobBannerUnitIdAndroid;
    static string TEST_AD_UNIT_ID => ServiceSettings.BuiltIn.bannerTestUnitId;

    public string GetAdUnitId() => AD_UNIT_ID;

    public bool CanLoadBanner() => AdsController.Instance.CanShowBanner300x250();

    /// <summary>
    /// Says that an ad has loaded, not that it is visible: hiding the view leaves this true.
    /// </summary>
    public bool IsBannerReady() => bannerView != null && isBannerAdsLoaded;

    public void ShowBannerAds() => LoadBanner();

    public void HideBannerAds() => bannerView?.IsShown = false;

    public void LoadBanner()
    {
        if (!CanLoadBanner())
            return;
        // A hidden view is reused, so showing it again needs no new load.
        if (bannerView is null)
            CreateBannerView();
        bannerView?.IsShown = true;
    }

    public void CreateBannerView()
    {
        // LoadBanner has already ruled this out, but the method is public and can be called
        // directly.
        if (Audience.IsAdFree)
            return;
        DestroyBannerView();
        Log.Info("Creating banner view.");
        bannerView = Outside.MobileAds.CreateBannerView(AdsUnitId, Size);
        // The handlers are attached before loading starts, so that no result is missed.
        Listen(bannerView);
        bannerView.Load();
    }

    /// <summary>
    /// Both fields are cleared together, so IsBannerReady turns false and the next LoadBanner
    /// creates a new view.
    /// </summary>
    public void DestroyBannerView()
    {
        if (bannerView is null)
            return;
        Log.Info("Destroying banner view.");
        bannerView.Destroy();
        (bannerView, isBannerAdsLoaded) = (null, false);
    }

    void Listen(IBannerView view)
    {
        view.Loaded += () =>
        {
            Log.Info("Banner view loaded an ad with response : " + view.AdSourceName);
            isBannerAdsLoaded = true;
            OnBannerLoaded?.Invoke();
        };
        view.LoadFailed += OnLoadFailed;
        view.Paid += paid =>
            Log.Info($"Banner view paid {(float)AdmobMediationTracking.GetAdmobRevenue(paid)} {paid.CurrencyCode}.");
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.FullScreenOpened += () => Log.Info("Banner view full screen content opened.");
        view.FullScreenClosed += () => Log.Info("Banner view full screen content closed.");
    }

    /// <summary>
    /// An error that contains "No fill" ends the attempts; any other is tried again after five
    /// seconds.
    /// </summary>
    void OnLoadFailed(string error)
    {
        Log.Error("Banner view failed to load an ad with error : " + error);
        isBannerAdsLoaded = false;

        // The view is asked again: showing one whose load has failed would show nothing for good.
        if (!error.Contains("No fill"))
            Invoke(Wait.Seconds(RetrySeconds), Retry);
    }

    void Retry()
    {
        // Five seconds on, an ad may have loaded, the rules may forbid banners or the view may be
        // gone, so all three are checked again.
        if (!isBannerAdsLoaded && CanLoadBanner())
            bannerView?.Load();
    }
}
