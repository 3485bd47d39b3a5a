namespace Vyrn.Models;

/// <summary>The versions of the SDKs built into the app, reported after each login.</summary>
public sealed record SDKVersion : ISerializableObject
{
    public string? vyrnSdk;
    public string? adjustSdk;
    public string? ironSourceSdk;
    public string? maxSdk;
    public string? admobSdk;
    public string? firebaseSdk;
    public string? facebookSdk;
}
