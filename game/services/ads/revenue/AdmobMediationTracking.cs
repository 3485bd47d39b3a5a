using Honkville.Platform.Ads;

namespace Honkville.Game.Services;

/// <summary>Reports what an ad of the mobile ads SDK earned to the three sinks that count revenue.</summary>
public static class AdmobMediationTracking
{
    const string AdPlatform = "Google AdMob", AttributionSource = "admob_sdk";
    const string DisplayName = "App Open Ads", FormatName = "app_open";
    const float MicrosPerUnit = 1_000_000;

    public static double GetAdmobRevenue(AdValue adValue) => adValue.Micros / MicrosPerUnit;

    public static void LogImpression(IAppOpenAd? ad, AdValue? adValue, Func<string>? getTargetLevel,
        Func<string>? getGroup = null, Func<string>? getSubGroup = null, Func<string>? getUserType = null)
    {
        if (ad is null || adValue is null || SourceOf(ad) is not { } adSource)
            return;

        double revenue = GetAdmobRevenue(adValue);
        FirebaseImpressionTracking.LogImpression(AdPlatform, adSource, DisplayName, FormatName, revenue, adValue.CurrencyCode);
        AdjustImpressionTracking.LogImpression(
            AttributionSource, adSource, FormatName, revenue, adValue.CurrencyCode, placement: "");
        VyrnImpressionTracking.LogImpression(
            AdPlatform, adSource, FormatName, revenue, getTargetLevel, getGroup, getSubGroup, getUserType);
    }

    static string? SourceOf(IAppOpenAd ad)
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
