using System.Security.Cryptography;

namespace Honkville.BackendSdk;

/// <summary>What identifies this build of the app to the backend.</summary>
public static class Utils
{
    public static string GetPackageName() => Device.Facts.AppIdentifier;

    /// <summary>The MD5 digest of the app's signing certificate. Only Android packages have one.</summary>
    public static string GetKeyhash() =>
        Device.Facts.SigningCertificate is { Length: > 0 } certificate ? ToHexString(MD5.HashData(certificate)) : "";

    public static string ToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
