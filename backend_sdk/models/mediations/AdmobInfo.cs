/*
 * Trims the ids and copies the ad units into an array of its own, so later changes to the caller's
 * collection do not show here.
 */
namespace Vyrn.Models.Mediations;

/// <summary>How the mobile ads SDK is set up.</summary>
public sealed class AdmobInfo(string admobAppId, IEnumerable<AdmobInfo.AdmobAdUnit> adUnits)
{
    public readonly string admobAppId = admobAppId.Trim();
    public readonly AdmobAdUnit[] adUnits = [.. adUnits];

    public sealed class AdmobAdUnit(string adUnitId, AdmobAdFormat adFormat)
    {
        public readonly string adUnitId = adUnitId.Trim();
        public readonly AdmobAdFormat adFormat = adFormat;
    }
}
