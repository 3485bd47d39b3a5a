/*
 * Plain data that LocalNotifications keeps in its stored schedule, where the id decides what
 * scheduling replaces and cancelling removes.
 */
namespace Honkville.Platform.Notifications;

/// <summary>One scheduled notification.</summary>
public sealed class Notification
{
    public int id;
    public string title = "";
    public string body = "";

    /// <summary>Local time, as 2030-01-31T19:00:00.</summary>
    public string deliveryTime = "";

    public string channel = "";
    public int? badgeNumber;
    public string smallIcon = "";
    public string largeIcon = "";
    public bool reschedule;
}
