namespace Honkville.Platform.Ads;

/// <summary>The mobile ads SDK, which supplies app-open ads and boxed banners. It raises its events on the main thread.</summary>
public interface IMobileAds
{
    void Initialize(Action onInitialized);

    /// <summary>Completes with an ad or with the message of an error.</summary>
    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> onCompleted);

    /// <summary>Makes a banner at the bottom centre. Its size is in the points that ad networks count in.</summary>
    IBannerView CreateBannerView(string unitId, Vector2 size);
}
