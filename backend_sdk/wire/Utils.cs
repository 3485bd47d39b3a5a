namespace Honkville.BackendSdk;

/// <summary>What identifies this build of the app to the backend.</summary>
public static class Utils
{
    public static string GetPackageName() => Device.Facts.AppIdentifier;

    /// <summary>The MD5 digest of the app's signing certificate. Only Android packages have one.</summary>
    public static string GetKeyhash() => "";
}
