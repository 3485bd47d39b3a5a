namespace Honkville.Engine;

/// <summary>What a host hands to a game: where it stores things, and its only sources of time and chance.</summary>
public sealed record RuntimeOptions
{
    public required string DataDirectory { get; init; }
    public required TimeProvider Clock { get; init; }
    public required ulong Seed { get; init; }
    public DeviceFacts Device { get; init; } = new();

    /// <summary>Hands a link to the system.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    public Func<string> ReadClipboard { get; init; } = () => "";

    /// <summary>False in a game with no window, where nothing is rasterised or mixed until a screenshot is asked for.</summary>
    public bool HasWindow { get; init; }
}
