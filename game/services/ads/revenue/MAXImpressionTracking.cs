using Honkville.Platform.Ads;

namespace Honkville.Game.Services;

/// <summary>Reports what an ad of the mediation SDK earned, always in dollars, to the three sinks that count revenue.</summary>
public static class MAXImpressionTracking
{
    const string AdPlatform = "AppLovin", AttributionSource = "applovin_max_sdk", Currency = "USD";

    public static void LogImpression(MediatedAd ad, ImpressionAudience audience) =>
        LogImpression(ad.NetworkName, ad.UnitId, ad.Format, ad.Placement, ad.Revenue, audience);

    public static void LogImpression(
        string adSource, string adUnitName, string adFormat, string placement, double revenue, ImpressionAudience audience)
    {
        FirebaseImpressionTracking.LogImpression(AdPlatform, adSource, adUnitName, adFormat, revenue, Currency);
        AdjustImpressionTracking.LogImpression(AttributionSource, adSource, adUnitName, revenue, Currency, placement);
        VyrnImpressionTracking.LogImpression(AdPlatform, adSource, adFormat, revenue, audience);
    }
}
