/*
 * Collects the ad unit ids from the SDK settings record and passes them to VyrnCore with the app
 * id and SDK version. SdkFacts.Hand runs the whole lambda, so an exception at any step ends as a
 * log line and nothing from here is reported.
 */
using Honkville.BackendSdk;
using Vyrn.Models.Mediations;

namespace Honkville.Game.Services;

/// <summary>Tells the backend SDK how the mobile ads SDK is set up.</summary>
public static class VyrnAdmobInfo
{
    public static void SetAdmobInfo() => SdkFacts.Hand(Log.Info, "SetAdmobInfo error: ", () =>
    {
        var settings = SdkFacts.Settings;
        AdmobInfo.AdmobAdUnit[] units =
        [
            new(settings.admobAppOpenUnitIdAndroid, AdmobAdFormat.AppOpen),
            new(settings.admobBannerUnitIdAndroid, AdmobAdFormat.Banner),
            new(settings.admobCollapsibleBannerUnitIdAndroid, AdmobAdFormat.CollapsibleBanner),
            new(settings.admobInterstitialUnitIdAndroid, AdmobAdFormat.Interstitial),
            new(settings.admobNativeUnitIdAndroid, AdmobAdFormat.Native),
            new(settings.admobRewardInterstitialUnitIdAndroid, AdmobAdFormat.RewardedIntersitial),
            new(settings.admobRewardUnitIdAndroid, AdmobAdFormat.Rewarded),
        ];
        // Formats with an empty id are left out: with just the banner and rewarded ids filled in,
        // two units remain.
        var info = new AdmobInfo(settings.AdMobAndroidAppId, units.Where(unit => unit.adUnitId != ""));
        VyrnCore.Instance.SetAdmobInfo(info, settings.admobSDKVersion);
    });
}
