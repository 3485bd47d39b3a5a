namespace Honkville.Platform.Ads;

public enum AdKind { Rewarded, Interstitial, AppOpen, Banner }

/// <summary>Where the house ads appear.</summary>
public interface IAdView
{
    /// <summary>Covers the game with an ad. Answers once, on closing, with whether it ran to its end.</summary>
    void ShowCard(AdKind kind, Action<bool> onClosed);

    void ShowBanner(bool isShown);

    /// <summary>Lays an ad over the bottom of the game until the result is disposed.</summary>
    IDisposable ShowBox(Vector2 size);
}
