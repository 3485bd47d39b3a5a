namespace Vyrn.Models.Mediations;

/// <summary>The kinds of ad unit of the mobile ads SDK, by the backend's numbers.</summary>
public enum AdmobAdFormat
{
    AppOpen = 1,
    Banner = 2,
    Interstitial = 3,
    Native = 4,
    Rewarded = 5,
    RewardedIntersitial = 6,
    CollapsibleBanner = 7,
}
