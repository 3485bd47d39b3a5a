namespace Honkville.Platform.Cloud;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>The cloud platform and its services. Its tasks are awaited on the main thread.</summary>
public interface ICloudPlatform
{
    IRemoteConfig RemoteConfig { get; }
    IAuthentication Authentication { get; }
    IDatabase Database { get; }

    Task<DependencyStatus> CheckAndFixDependencies();
}
