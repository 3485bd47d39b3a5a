namespace Honkville.Game.App;

/// <summary>What the command line, or a test, says about how the game should run.</summary>
public sealed record LaunchOptions
{
    /// <summary>A real server for all of the maker's services; null keeps everything on this machine.</summary>
    public Uri? Backend { get; init; }

    /// <summary>The embedded backend answers as for a tester's device.</summary>
    public bool Tester { get; init; }

    public static LaunchOptions Current => Runtime.Current.State<LaunchOptions>();
}
