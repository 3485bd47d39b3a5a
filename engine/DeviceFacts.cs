using System.Runtime.InteropServices;

namespace Honkville.Engine;

/// <summary>What is known of the machine and of the build that runs on it.</summary>
public sealed record DeviceFacts
{
    public string Name { get; init; } = "desktop";
    public string Model { get; init; } = RuntimeInformation.OSDescription;
    public string Type { get; init; } = "Desktop";
    public string OperatingSystemFamily { get; init; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOSX" : "Linux";
    public string Platform { get; init; } = RuntimeInformation.RuntimeIdentifier;
    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);
    public string AppIdentifier { get; init; } = "com.zorvane.honkville";

    /// <summary>The build's number; only a store's package has one.</summary>
    public int? VersionCode { get; init; }

    /// <summary>What the package was signed with; only a store's package is.</summary>
    public byte[]? SigningCertificate { get; init; }

    /// <summary>The two-letter language of the user's desktop.</summary>
    public string Language { get; init; } = "en";
}
