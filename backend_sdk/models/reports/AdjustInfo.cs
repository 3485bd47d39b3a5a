namespace Vyrn.Models;

/// <summary>How the attribution SDK is set up.</summary>
public sealed class AdjustInfo(string appTokenKey, string environment, string sdkVersion)
{
    public readonly string appTokenKey = appTokenKey.Trim();
    public readonly string environment = environment;
    public readonly string sdkVersion = sdkVersion.Trim();
}
