/*
 * Takes one paid event of an ad, turns its micros into currency units and passes the sum on to
 * analytics, attribution and the backend. The public LogImpression methods differ only in how they
 * name the format; Report does the shared work. The two banner variants have methods of their own
 * because Format alone would report them as plain banners.
 */
using Honkville.Platform.Ads;

namespace Honkville.Game.Services;

/// <summary>Reports what an ad of the mobile ads SDK earned to the three sinks that count revenue.</summary>
public static class AdmobMediationTracking
{
    const string AdPlatform = "Google AdMob", AttributionSource = "admob_sdk";
    const float MicrosPerUnit = 1_000_000;

    /// <summary>
    /// 2,500,000 micros become 2.5 units of the ad's own currency.
    /// </summary>
    public static double GetAdmobRevenue(AdValue adValue) => adValue.Micros / MicrosPerUnit;

    /// <summary>
    /// A null ad falls to the banner names here, but Report returns before using them.
    /// </summary>
    public static void LogImpression(IMobileAd? ad, AdValue? adValue, ImpressionAudience audience) =>
        Report(ad, adValue, audience, ad?.Format switch
        {
            AdFormat.AppOpen => ("App Open Ads", "app_open"),
            AdFormat.Interstitial => ("Interstitial", "interstitial"),
            AdFormat.Rewarded => ("Rewarded", "rewarded"),
            AdFormat.RewardedInterstitial => ("Interstitial Reward", "interstitial_reward"),
            _ => ("Banner", "banner"),
        });

    public static void LogImpressionCollapsibleBanner(IBannerView? ad, AdValue? adValue, ImpressionAudience audience) =>
        Report(ad, adValue, audience, ("Collapsible Banner", "collapsible_banner"));

    public static void LogImpressionBanner300x250(IBannerView? ad, AdValue? adValue, ImpressionAudience audience) =>
        Report(ad, adValue, audience, ("Banner 300x250", "banner300x250"));

    static void Report(IMobileAd? ad, AdValue? adValue, ImpressionAudience audience, (string Display, string Name) format)
    {
        // A null source name stops the report to all three sinks, whereas a source that throws
        // becomes "na" and is still reported.
        if (ad is null || adValue is null || SourceOf(ad) is not { } adSource)
            return;

        var (revenue, currency) = (GetAdmobRevenue(adValue), adValue.CurrencyCode);
        FirebaseImpressionTracking.LogImpression(AdPlatform, adSource, format.Display, format.Name, revenue, currency);
        AdjustImpressionTracking.LogImpression(AttributionSource, adSource, format.Name, revenue, currency, placement: "");
        VyrnImpressionTracking.LogImpression(AdPlatform, adSource, format.Name, revenue, audience);
    }

    static string? SourceOf(IMobileAd ad)
    {
        try
        {
            return ad.AdSourceName;
        }
        catch (Exception e)
        {
            Log.Info("Get AdsSourceName Error: " + e.Message);
            return "na";
        }
    }
}
