/*
 * Holds the event names that LogEvent queues under and the routing table uses as keys.
 */
namespace Honkville.BackendSdk;

/// <summary>The events that the backend knows.</summary>
public static class EventNames
{
    public const string Level = "level_log";
    public const string MiniGameLevel = "level_log_for_mini_game";
    public const string TaskQuest = "task_quest_log";
    public const string AdImpression = "ad_impression_log";
    public const string Ads = "ads_log";
    public const string Resource = "resource_log";
    public const string SessionTime = "session_time_log";
    public const string Funnel = "funnel_log";
    public const string Counter = "counter_log";
    public const string NotificationClick = "notification_local_click";
    /// <summary>
    /// Absent from the starting routing table, so LogEvent falls back to SendBatch unless a
    /// configuration reply routes it.
    /// </summary>
    public const string TimePlay = "time_play_realtime_log";
}
