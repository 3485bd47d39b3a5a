namespace Honkville.Platform.Ads;

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd : IMobileAd
{
    event Action? Closed, FailedToShow;

    bool CanShow { get; }

    void Show();
}
