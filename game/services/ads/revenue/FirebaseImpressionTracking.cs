/*
 * Sends each impression straight to the analytics service, not through
 * FirebaseAnalyticsController, whose array overload of LogEvent would drop it on a tester's
 * device.
 */
namespace Honkville.Game.Services;

/// <summary>Ad revenue for the analytics service; testers' revenue counts too.</summary>
public static class FirebaseImpressionTracking
{
    public static void LogImpression(
        string ad_platform, string ad_source, string ad_unit_name, string ad_format, double revenue, string currencyCode) =>
        Outside.Analytics.LogEvent("ad_impression",
            ("ad_platform", ad_platform), ("ad_source", ad_source), ("ad_unit_name", ad_unit_name), ("ad_format", ad_format),
            ("value", revenue), ("currency", currencyCode));
}
