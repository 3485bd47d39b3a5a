using Honkville.BackendSdk;

namespace Honkville.Game.Services;

/// <summary>The settings of the attribution and social SDKs, which the game reads only to report them to its backend.</summary>
sealed class SdkFacts
{
    public string attributionAppToken = "";
    public string socialAppId = "";
    public string socialClientToken = "";
    public string socialSdkVersion = "";

    public static VyrnSettings Settings =>
        VyrnInitialization.VyrnSettings ?? throw new InvalidOperationException("The backend SDK has no settings record.");

    public static SdkFacts Load() => Resources.Load<SdkFacts>("Settings/SdkFacts");

    /// <summary>Hands facts to the backend SDK. A failure costs the reports that part, and a line in the log.</summary>
    public static void Hand(Action<string> log, string failurePrefix, Action handOver)
    {
        try
        {
            handOver();
        }
        catch (Exception failure)
        {
            log(failurePrefix + failure.Message);
        }
    }
}
