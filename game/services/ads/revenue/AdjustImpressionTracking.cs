/*
 * Packs the revenue and origin of one impression into a record for the attribution SDK, in a
 * different order from its own parameters.
 */
namespace Honkville.Game.Services;

/// <summary>Ad revenue for the attribution SDK.</summary>
public static class AdjustImpressionTracking
{
    public static void LogImpression(
        string revenueSource, string adSource, string adUnitName, double revenue, string currencyCode, string placement) =>
        Outside.Attribution.TrackAdRevenue(new(revenueSource, revenue, currencyCode, adSource, adUnitName, placement));
}
