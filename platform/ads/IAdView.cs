namespace Honkville.Platform.Ads;

public enum AdKind { Rewarded, Interstitial, AppOpen }

/// <summary>Where the house ads appear.</summary>
public interface IAdView
{
    /// <summary>Covers the game with an ad. Answers once, on closing, with whether it ran to its end.</summary>
    void ShowCard(AdKind kind, Action<bool> onClosed);

    void ShowBanner(bool isShown);
}
