/*
 * Schedules the local reminders and handles the notification permission, channels and opening
 * report. Start clears what earlier runs scheduled and registers the channels; InitLocalPush then
 * fills in the new set through Remind and SendNotification. InitLocalPush must therefore run after
 * Start, or its reminders would be cancelled again.
 */
using Honkville.Platform.Notifications;

namespace Honkville.Game.Services;

/// <summary>
/// Reminds the player to come back: one morning, and seven evenings in a row. Every start replaces the whole set.
/// </summary>
public sealed class PushNotificationController : Singleton<PushNotificationController>
{
    const string Permission = "android.permission.POST_NOTIFICATIONS";
    /// <summary>
    /// The evenings take ids 5 to 11, one for each day, so none replaces another.
    /// </summary>
    const int MorningId = 3, FirstEveningId = 5;
    const int MorningHour = 8, EveningHour = 19, Evenings = 7, TextCount = 6;

    static readonly NotificationChannel GameChannel = new("game_channel0", "Default Game Channel", "Generic notifications");
    static readonly NotificationChannel ReminderChannel = new("reminder_channel1", "Reminder Channel", "Reminder notifications");
    static readonly NotificationChannel NewsChannel = new("news_channel2", "News Channel", "News feed notifications");

    public string tittle = "";
    public string description = "";

    protected override bool Persists => true;

    static INotifications manager => Outside.Notifications;

    /// <summary>
    /// Started on a Monday at 20:00, this sets the morning for Tuesday at 8:00 and the evenings for
    /// Tuesday to the following Monday at 19:00.
    /// </summary>
    public void InitLocalPush()
    {
        Remind(MorningId, Next(MorningHour), GameChannel);
        for (int day = 0; day < Evenings; day++)
            Remind(FirstEveningId + day, Next(EveningHour).AddDays(day), day == 0 ? GameChannel : ReminderChannel);
    }

    /// <summary>
    /// The time is sent as sortable text with whole seconds and no offset. An empty channel id
    /// means the game channel.
    /// </summary>
    public void SendNotification(string title, string body, DateTime deliveryTime, int? badgeNumber = null,
        bool reschedule = false,
        int id = 0, string channelId = "", string smallIcon = "", string largeIcon = "") =>
        manager.Schedule(new()
        {
            id = id,
            title = title,
            body = body,
            deliveryTime = deliveryTime.ToString("s"),
            channel = channelId is "" ? GameChannel.Id : channelId,
            badgeNumber = badgeNumber,
            smallIcon = smallIcon,
            largeIcon = largeIcon,
            reschedule = reschedule,
        });

    public void CancelAllNotification() => manager.CancelAll();

    public void CancelNotification(int notificationId) => manager.Cancel(notificationId);

    /// <summary>
    /// Title and body get the same text. Remind draws anew for each reminder, so the days can
    /// differ.
    /// </summary>
    public void RanDomNotification() => tittle = description = Localization.Text($"noti_des_{Dice.Show.Range(0, TextCount)}");

    protected override void Start()
    {
        if (!manager.HasPermission(Permission))
            manager.RequestPermission(Permission);
        CancelAllNotification();
        manager.Initialize(GameChannel, NewsChannel, ReminderChannel);
        if (manager.OpenedWith is { } data)
            Outside.Analytics.LogEvent("track_push_notification", ("source", data));
    }

    /// <summary>
    /// Compares whole hours: for 8, a start at 7:59 gives today, while 8:00 already gives tomorrow.
    /// </summary>
    static DateTime Next(int hour) => Time.Today.AddHours(hour).AddDays(Time.Now.Hour < hour ? 0 : 1);

    void Remind(int id, DateTime deliveryTime, NotificationChannel channel)
    {
        RanDomNotification();
        SendNotification(tittle, description, deliveryTime, id: id, channelId: channel.Id);
    }
}
