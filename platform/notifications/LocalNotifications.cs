namespace Honkville.Platform.Notifications;

/// <summary>Stands in for the system's notifications: the schedule is kept in a file, and nothing is shown.</summary>
public sealed class LocalNotifications(string path) : INotifications
{
    readonly StoredRecord<List<Notification>> schedule = new(path);
    readonly HashSet<string> granted = [];
    bool isSavePending;

    public string? OpenedWith { get; set; }
    public bool DeniesPermission { get; set; }
    public IReadOnlyList<NotificationChannel> Channels { get; private set; } = [];
    public IReadOnlyList<Notification> Scheduled => schedule.Value;

    public bool HasPermission(string permission) => granted.Contains(permission);

    public void RequestPermission(string permission)
    {
        if (!DeniesPermission)
            granted.Add(permission);
    }

    public void Initialize(params NotificationChannel[] channels) => Channels = channels;

    public void Schedule(Notification notification)
    {
        Cancel(notification.id);
        schedule.Value.Add(notification);
    }

    public void Cancel(int id) => Remove(scheduled => scheduled.id == id);

    public void CancelAll() => Remove(_ => true);

    void Remove(Predicate<Notification> which)
    {
        schedule.Value.RemoveAll(which);

        // A whole week is scheduled in one frame; it is written once, in the next.
        if (!isSavePending)
            Runtime.Current.Post(Save);
        isSavePending = true;
    }

    void Save()
    {
        isSavePending = false;
        schedule.Save();
    }
}
