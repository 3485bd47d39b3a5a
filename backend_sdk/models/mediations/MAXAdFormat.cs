namespace Vyrn.Models.Mediations;

/// <summary>The kinds of ad unit of the mediation SDK, by the backend's numbers.</summary>
public enum MAXAdFormat
{
    Banner = 1,
    Interstitial = 2,
    MREC = 3,
    Native = 4,
    Rewarded = 5,
    CollapsibleBanner = 6,
}
