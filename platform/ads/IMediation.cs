namespace Honkville.Platform.Ads;

public sealed record MediatedNetwork(string Name, string AdapterVersion, string SdkVersion);

/// <summary>One impression of a mediated ad, and the dollars that it earned.</summary>
public sealed record MediatedAd(string NetworkName, string UnitId, string Format, string Placement, double Revenue);

/// <summary>The ad mediation SDK.</summary>
public interface IMediation
{
    string Version { get; }

    void Initialize(Action<IReadOnlyList<MediatedNetwork>> onInitialized);

    IAdUnit Interstitial(string unitId);

    IAdUnit Rewarded(string unitId);

    /// <summary>Makes a hidden banner at the bottom centre.</summary>
    IBanner CreateBanner(string unitId, Color background, params (string Name, string Value)[] extraParameters);
}
