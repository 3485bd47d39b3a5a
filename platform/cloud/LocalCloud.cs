/*
 * Builds the three services over one data folder; code that sets them up uses the concrete types,
 * and other code reaches the same instances through the interface.
 */
namespace Honkville.Platform.Cloud;

/// <summary>Stands in for the cloud platform with files in the data folder.</summary>
public sealed class LocalCloud : ICloudPlatform
{
    public LocalCloud(string dataDirectory)
    {
        RemoteConfig = new(
            Path.Combine(dataDirectory, "remote_config"), Path.Combine(dataDirectory, "remote_config.active.json"));
        // Authentication exists already, as property initializers run before this body; sharing it
        // lets a sign-in there decide which node opens.
        Database = new(Path.Combine(dataDirectory, "cloud"), Authentication);
    }

    public LocalRemoteConfig RemoteConfig { get; }
    public LocalAuthentication Authentication { get; } = new();
    public LocalDatabase Database { get; }
    public DependencyStatus Status { get; set; }

    IRemoteConfig ICloudPlatform.RemoteConfig => RemoteConfig;
    IAuthentication ICloudPlatform.Authentication => Authentication;
    IDatabase ICloudPlatform.Database => Database;

    public async Task<DependencyStatus> CheckAndFixDependencies()
    {
        await Task.Yield();
        return Status;
    }
}
