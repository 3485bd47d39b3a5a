namespace Honkville.Platform.Ads;

/// <summary>A banner of the mobile ads SDK. It appears as soon as it has loaded, unless it has been hidden.</summary>
public interface IBannerView : IMobileAd, IBanner
{
    event Action? Loaded, ImpressionRecorded, Clicked, FullScreenOpened, FullScreenClosed;
    event Action<string>? LoadFailed;

    void Load();
    void Destroy();
}
