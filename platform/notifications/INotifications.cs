namespace Honkville.Platform.Notifications;

/// <summary>The system's local notifications.</summary>
public interface INotifications
{
    /// <summary>The data of the notification that opened the app; null when the player opened it.</summary>
    string? OpenedWith { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void Initialize(params NotificationChannel[] channels);

    /// <summary>Replaces a notification of the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();
}
