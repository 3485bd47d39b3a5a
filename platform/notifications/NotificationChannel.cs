namespace Honkville.Platform.Notifications;

/// <summary>A kind of notification that the player can switch off by itself, and how it announces itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool PopsUp { get; init; } = true;
    public bool ShowsBadge { get; init; } = true;
    public bool ShowsLights { get; init; }
    public bool IsHighPriority { get; init; }
    public bool IsPublicOnLockScreen { get; init; } = true;
    public IReadOnlyList<int> VibrationMilliseconds { get; init; } = [0, 100];
}
