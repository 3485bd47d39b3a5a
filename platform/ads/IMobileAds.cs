namespace Honkville.Platform.Ads;

/// <summary>The mobile ads SDK, which supplies app-open ads. It raises its events on the main thread.</summary>
public interface IMobileAds
{
    void Initialize(Action onInitialized);

    /// <summary>Completes with an ad or with the message of an error.</summary>
    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> onCompleted);
}
