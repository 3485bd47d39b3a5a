/*
 * Takes its values once, at construction: the texts are trimmed, the units are copied into a new
 * array, and a null key, version or sequence throws there.
 */
namespace Vyrn.Models.Mediations;

/// <summary>How the ad mediation SDK is set up.</summary>
public sealed class MAXInfo(string sdkKey, string sdkVersion, IEnumerable<MAXInfo.MAXAdUnit> adUnits)
{
    public readonly string sdkKey = sdkKey.Trim();
    public readonly string sdkVersion = sdkVersion.Trim();
    public readonly MAXAdUnit[] adUnits = [.. adUnits];

    public sealed class MAXAdUnit(string adUnitId, MAXAdFormat adFormat)
    {
        public readonly string adUnitId = adUnitId.Trim();
        public readonly MAXAdFormat adFormat = adFormat;
    }
}
