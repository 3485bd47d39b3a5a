namespace Honkville.Game.Services;

/// <summary>What the driver of an ad network can do.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();
    void LoadRewardedVideo();
    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed);
    bool IsInterstitialAdsReady();
    void LoadInterstitial();
    void ShowInterstitial();
    void ShowBanner();
    void HideBanner();
}
