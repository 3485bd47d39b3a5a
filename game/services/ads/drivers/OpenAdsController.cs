/*
 * Loads an app-open ad ahead of time and shows it when the app returns to the foreground. Start
 * initialises the SDK one frame late and requests the first ad; OnLoadCompleted keeps it in
 * appOpenAd, and a resume calls ShowAppOpenAd a frame later. Closing the ad reports its end and
 * requests the next one. AdsController has the last word on whether an ad may show, and its
 * CountAOA goes up on initialisation, on a failed load and at the end of a showing.
 */
using Honkville.Platform.Ads;
using Honkville.Platform.Analytics;

namespace Honkville.Game.Services;

/// <summary>Drives the mobile ads SDK, which shows an ad when the player comes back to the app.</summary>
public sealed class OpenAdsController : Singleton<OpenAdsController>
{
    const float OverlaySeconds = 1;

    /// <summary>Hides the game until the ad has covered it.</summary>
    Node? goOverlayBg;

    IAppOpenAd? appOpenAd;
    /// <summary>
    /// True means that the first opening is over: it is set when the SDK has initialised, when
    /// AdsController refuses an ad and when one is shown. While it is false, a loaded ad is shown
    /// at once.
    /// </summary>
    bool isFirstOpen;
    string placement = "";

    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true };
    /// <summary>
    /// Worked out at each request, so a change of isTester takes effect with the next ad loaded.
    /// </summary>
    public string AdsUnitId => VyrnController.Instance.isTester ? TEST_AD_UNIT_ID : AD_UNIT_ID;

    protected override bool Persists => true;

    static string AD_UNIT_ID => SdkFacts.Settings.admobAppOpenUnitIdAndroid;
    static string TEST_AD_UNIT_ID => ServiceSettings.BuiltIn.appOpenTestUnitId;

    /// <summary>
    /// Built anew at each read, so placement must be set before the showing is reported; the report
    /// on closing then carries the same placement.
    /// </summary>
    AdEventArgs Report => new("Google Mobile Ads", Audience.Level, placement);

    public string GetAppOpenAdUnitId() => AD_UNIT_ID;

    public void RequestAndLoadAppOpenAd()
    {
        PrintStatus("Requesting App Open ad.");
        // Drops the old ad first, so IsAppOpenAdAvailable is false until the new one arrives.
        DestroyAppOpenAd();
        Outside.MobileAds.LoadAppOpenAd(AdsUnitId, OnLoadCompleted);
    }

    public void DestroyAppOpenAd()
    {
        PrintStatus("DestroyAppOpenAd method");
        appOpenAd = null;
    }

    public void ShowAppOpenAd()
    {
        goOverlayBg?.Active = false;
        if (!AdsController.Instance.CanShowOpenAd())
        {
            isFirstOpen = true;
            return;
        }

        PrintStatus("ShowAppOpenAd method");
        if (appOpenAd is not { CanShow: true })
        {
            PrintStatus("ShowAppOpenAd method Not Show");
            return;
        }

        appOpenAd.Show();
        goOverlayBg?.Active = true;
        // Must read the flag before the next line sets it, or a first opening would be reported as
        // "switch_app".
        placement = isFirstOpen ? "switch_app" : "first_open";
        isFirstOpen = true;
        Log.Guard(Report, PellamController.Instance.AppOpenShow);
        Invoke(Wait.Seconds(OverlaySeconds), () =>
        {
            // At time scale 0 the cover stays up past its second, until a later step such as
            // EndShowing takes it down.
            if (Time.Scale != 0)
                goOverlayBg?.Active = false;
        });
    }

    public void HideOpenAd()
    {
        goOverlayBg?.Active = false;
        DestroyAppOpenAd();
    }

    public void HandlePaidEvent(AdValue adValue) => AdmobMediationTracking.LogImpression(
        appOpenAd, adValue, new(getTargetLevel: () => Audience.LevelText, getUserType: () => Audience.PayingType));

    public void PrintStatus(string message) => Log.Info(message);

    protected override void Awake() => goOverlayBg = Scene.Spawn(HouseAdTemplates.Cover, Node);

    protected override void Start() => Invoke(Wait.Frame, () => Outside.MobileAds.Initialize(() =>
    {
        AdsController.Instance.CountAOA++;
        isFirstOpen = true;
        RequestAndLoadAppOpenAd();
    }));

    protected override void OnApplicationPause(bool paused)
    {
        PrintStatus("App State is " + (paused ? "Background" : "Foreground"));
        if (!paused)
            Invoke(Wait.Frame, ShowAppOpenAd);
    }

    void OnLoadCompleted(IAppOpenAd? ad, string? error)
    {
        // An error counts as a failure even if an ad came with it.
        if (ad is null || error != null)
        {
            PrintStatus(error is null ? "App open ad failed to load." : "App open ad failed to load with error: " + error);
            AdsController.Instance.CountAOA++;
            return;
        }

        PrintStatus("App Open ad loaded. Please background the app and return.");
        appOpenAd = ad;
        ad.Closed += OnClosed;
        ad.FailedToShow += EndShowing;
        ad.Paid += HandlePaidEvent;
        if (!isFirstOpen)
            ShowAppOpenAd();
    }

    void OnClosed()
    {
        PrintStatus("App open ad closed.");
        PellamController.Instance.AppOpenEnd(Report);
        RequestAndLoadAppOpenAd();
        EndShowing();
    }

    void EndShowing()
    {
        goOverlayBg?.Active = false;
        AdsController.Instance.CountAOA++;
    }
}
