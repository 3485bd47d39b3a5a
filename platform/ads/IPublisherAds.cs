namespace Honkville.Platform.Ads;

/// <summary>The ad half of the publisher's SDK. Its callbacks come on the main thread.</summary>
public interface IPublisherAds
{
    bool IsRewardedReady { get; }

    /// <summary>False when no ad is shown; then neither callback runs.</summary>
    bool TryShowRewarded(string placement, Action? onEarned, Action? onClosed);

    bool TryShowInterstitial(string placement);

    void ShowBanner();

    void HideBanner();
}
