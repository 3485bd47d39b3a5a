namespace Honkville.Platform.Ads;

/// <summary>What an impression paid, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    event Action? Closed, FailedToShow;
    event Action<AdValue>? Paid;

    bool CanShow { get; }

    /// <summary>The network that filled the request; null when the response names no adapter.</summary>
    string? AdSourceName { get; }

    void Show();
}
