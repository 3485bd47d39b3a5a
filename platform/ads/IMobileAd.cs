namespace Honkville.Platform.Ads;

public enum AdFormat { AppOpen, Banner, Interstitial, Rewarded, RewardedInterstitial }

/// <summary>What an impression paid, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);

/// <summary>An ad of the mobile ads SDK, of any format.</summary>
public interface IMobileAd
{
    event Action<AdValue>? Paid;

    AdFormat Format { get; }

    /// <summary>The network that filled the request; null when the response names no adapter.</summary>
    string? AdSourceName { get; }
}
