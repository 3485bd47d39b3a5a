/*
 * Keeps one interstitial and one rewarded unit supplied through events. Awake starts the SDK and
 * the watchdog; when the SDK reports back, OnInitialized creates the units and wires their
 * handlers, and until then the null fields make loads and shows do nothing. A closed ad, a failed
 * load or a failed display leads to a new load, while the watchdog catches an interstitial that is
 * neither ready nor loading. The banner is separate: it is created once and then only switched on
 * and off.
 */
using Honkville.Platform.Ads;

namespace Honkville.Game.Services;

/// <summary>Drives the mediation SDK: keeps it supplied with ads, and owns the home screen's banner.</summary>
public sealed class MaxAdsController : Singleton<MaxAdsController>, IAdsInterface
{
    const float FirstInterstitialDelay = 20, WatchdogPeriod = 60, RewardedReloadDelay = 0.2f;
    const int MostDoublings = 6;

    int retryAttempt;
    bool isLoadingInterstitial;
    Action? onUserEarnedReward, onAdClosed;
    IAdUnit? interstitial, rewarded;
    IBanner? banner;

    protected override bool Persists => true;

    static string adRewardUnitId => SdkFacts.Settings.maxRewardUnitIdAndroid;
    static string adFullUnitId => SdkFacts.Settings.maxInterstitialUnitIdAndroid;
    static string bannerAdUnitId => SdkFacts.Settings.maxBannerUnitIdAndroid;

    public string GetAdRewardUnitId() => adRewardUnitId;
    public string GetAdFullUnitId() => adFullUnitId;
    public string GetBannerAdUnitId() => bannerAdUnitId;

    public bool IsVideoRewardAdsReady() => rewarded is { IsReady: true };

    public void LoadRewardedVideo() => rewarded?.Load();

    /// <summary>
    /// The callbacks wait in fields because the unit's handlers are attached once, in
    /// SetUpRewarded, and read them when an event comes.
    /// </summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed)
    {
        (this.onUserEarnedReward, this.onAdClosed) = (onUserEarnedReward, onAdClosed);
        if (rewarded is { IsReady: true })
            rewarded.Show();
    }

    public bool IsInterstitialAdsReady() => interstitial is { IsReady: true };

    public void LoadInterstitial()
    {
        // Set before Load, so that an outcome raised during the call can still clear it. Without a
        // unit it stays false, since no event would come to clear it and the watchdog would hold
        // back for good.
        isLoadingInterstitial = interstitial != null;
        interstitial?.Load();
    }

    public void ShowInterstitial()
    {
        if (interstitial is { IsReady: true })
            interstitial.Show();
    }

    /// <summary>
    /// Does nothing while there is no banner, as when ads were already removed at the time the SDK
    /// started.
    /// </summary>
    public void ShowBanner() => banner?.IsShown = true;

    public void HideBanner() => banner?.IsShown = false;

    protected override void Awake()
    {
        Outside.Mediation.Initialize(OnInitialized);
        StartRoutine(Watchdog());
    }

    void OnInitialized(IReadOnlyList<MediatedNetwork> networks)
    {
        foreach (var network in networks)
            Log.Info(
                $"Network Name: {network.Name}, Adapter Version: {network.AdapterVersion}, SDK Version: {network.SdkVersion}");
        SetUpInterstitials();
        SetUpRewarded();
        if (!PlayerPrefsController.IsRemoveAds)
            banner = Outside.Mediation.CreateBanner(GetBannerAdUnitId(), Color.Black, ("adaptive_banner", "true"));
    }

    void SetUpInterstitials()
    {
        interstitial = Supplied(Outside.Mediation.Interstitial(GetAdFullUnitId()), LoadInterstitial);
        interstitial.Loaded += () => isLoadingInterstitial = false;
        interstitial.LoadFailed += () => isLoadingInterstitial = false;
        interstitial.Hidden += LoadInterstitial;
        Invoke(Wait.Seconds(FirstInterstitialDelay), LoadInterstitial);
    }

    void SetUpRewarded()
    {
        rewarded = Supplied(Outside.Mediation.Rewarded(GetAdRewardUnitId()), LoadRewardedVideo);
        rewarded.Hidden += () => Invoke(Wait.RealSeconds(RewardedReloadDelay), () =>
        {
            LoadRewardedVideo();
            onAdClosed?.Invoke();
        });
        rewarded.RewardReceived += () =>
        {
            onUserEarnedReward?.Invoke();
            onAdClosed?.Invoke();
        };
        LoadRewardedVideo();
    }

    /// <summary>Failed loads back off; both kinds of ad share the count.</summary>
    IAdUnit Supplied(IAdUnit unit, Action load)
    {
        unit.Loaded += () => retryAttempt = 0;
        // The wait doubles up to a cap: the first failure gives 1 << 1 = 2 seconds, the third 8,
        // the sixth and later 1 << 6 = 64. A successful load of either unit starts the row again
        // at 2.
        unit.LoadFailed += () => Invoke(Wait.Seconds(1 << Math.Min(MostDoublings, ++retryAttempt)), load);
        unit.DisplayFailed += load;
        return unit;
    }

    IEnumerator Watchdog()
    {
        while (true)
        {
            yield return Wait.RealSeconds(WatchdogPeriod);
            // After a failed load the flag is already down, so this may load ahead of a long
            // back-off.
            if (!IsInterstitialAdsReady() && !isLoadingInterstitial)
                LoadInterstitial();
        }
    }
}
