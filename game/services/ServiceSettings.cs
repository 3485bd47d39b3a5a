namespace Honkville.Game.Services;

/// <summary>The names by which the outside services know this game.</summary>
public sealed class ServiceSettings
{
    /// <summary>Attribution event tokens, by kind of milestone and then by its count.</summary>
    public Dictionary<string, Dictionary<string, string>> milestoneTokens = [];

    public string appOpenTestUnitId = "";
    public string bannerTestUnitId = "";
    public string signInWebClientId = "";
    public string gameBackendAppId = "";
    public string gameBackendProduction = "";
    public string gameBackendDevelopment = "";

    public static ServiceSettings BuiltIn { get; } = Resources.Load<ServiceSettings>("Settings/Services");
}
