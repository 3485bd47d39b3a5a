/*
 * Collects the mediation unit ids and the SDK key from the settings record, adds the version that
 * the mediation SDK reports, and passes them to VyrnCore inside SdkFacts.Hand.
 */
using Honkville.BackendSdk;
using Vyrn.Models.Mediations;

namespace Honkville.Game.Services;

/// <summary>Tells the backend SDK how the ad mediation SDK is set up.</summary>
public static class VyrnMaxInfo
{
    public static void SetMaxInfo() => SdkFacts.Hand(Log.Info, "SetMaxInfo error: ", () =>
    {
        var settings = SdkFacts.Settings;
        MAXInfo.MAXAdUnit[] units =
        [
            new(settings.maxBannerUnitIdAndroid, MAXAdFormat.Banner),
            new(settings.maxCollapsibleBannerUnitIdAndroid, MAXAdFormat.CollapsibleBanner),
            new(settings.maxInterstitialUnitIdAndroid, MAXAdFormat.Interstitial),
            new(settings.maxNativeUnitIdAndroid, MAXAdFormat.Native),
            new(settings.maxRewardUnitIdAndroid, MAXAdFormat.Rewarded),
        ];
        // Asked of the SDK itself, not the settings. If this throws, the units are not reported
        // either.
        var version = Outside.Mediation.Version;
        VyrnCore.Instance.SetMAXInfo(new(settings.maxSdkKey, version, units.Where(unit => unit.adUnitId != "")));
    });
}
