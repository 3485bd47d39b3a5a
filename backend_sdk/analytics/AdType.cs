namespace Honkville.BackendSdk;

/// <summary>The kind of an ad. Travels as its number.</summary>
public enum AdType
{
    interstitial = 1,
    videoReward = 2,
    banner = 3,
    interstitialReward = 4,
    native = 5,
    appOpenAd = 6,
    collapsibleBanner = 7,
    MREC = 8,
    offerWall = 9,
}
