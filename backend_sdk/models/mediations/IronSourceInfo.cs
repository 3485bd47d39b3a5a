namespace Vyrn.Models.Mediations;

/// <summary>How a second mediation SDK is set up, in apps that have one.</summary>
public sealed class IronSourceInfo(string appKey, string sdkVersion)
{
    public readonly string appKey = appKey;
    public readonly string sdkVersion = sdkVersion;
}
