/*
 * Turns typed calls into named parameter lists and hands them to LogEvent, which puts the server
 * time and SDK version first and picks a queue by event name. Nothing here keeps state or waits
 * for a reply. Level and task statuses go out as text, while ad and flow kinds go out as numbers,
 * so renaming a member of the first two enums changes the wire.
 */
using Vyrn.Models;

namespace Honkville.BackendSdk;

// One function for each kind of event. The parameters stand in their order on the wire.
public static partial class VyrnAnalytics
{
    /// <summary>
    /// Takes a ready-made duration; the overload without one reads it from the level tracker and
    /// ends here.
    /// </summary>
    public static void LevelLog(
        string currentLevel, LevelTrackingStatus levelStatus, int duration, string? group, string? userType, string? subGroup) =>
        LogEvent(EventNames.Level,
        [
            new("currentLevel", currentLevel), new("levelStatus", levelStatus.ToString()), new("duration", duration),
            .. Audience(group, subGroup, userType),
        ]);

    public static void TaskQuestLog(string targetLevel, string taskName, int taskPriority, TaskQuestStatus status, int duration,
        string? group, string? userType, string? subGroup)
    {
        // Checked here too, because callers with their own duration skip the tracker overload's
        // check; a blank name is logged as an error and no event is queued.
        if (!IsNamed(taskName, "taskName"))
            return;
        LogEvent(EventNames.TaskQuest,
        [
            TargetLevel(targetLevel), new("taskName", taskName), new("taskPriority", taskPriority),
            new("status", status.ToString()), new("duration", duration), .. Audience(group, subGroup, userType),
        ]);
    }

    public static void AdImpressionLog(string targetLevel, string? adPlatform, string? adSource, string? adType, double value,
        string? group, string? userType, string? subGroup) =>
        LogEvent(EventNames.AdImpression,
        [
            TargetLevel(targetLevel), new("adPlatform", adPlatform), new("adSource", adSource), new("adType", adType),
            new("value", value), .. Audience(group, subGroup, userType),
        ]);

    public static void AdsLog(string targetLevel, AdType adType, string? adWhere, string? group, string? userType,
        AdActionType actionType, string? subGroup) =>
        AdsLog(targetLevel, (int)adType, adWhere, group, userType, actionType, subGroup);

    /// <summary>
    /// Accepts kinds outside the enum, since the number is sent unchecked; a click on a banner
    /// travels as adType 3 and actionType 2.
    /// </summary>
    public static void AdsLog(string targetLevel, int adType, string? adWhere, string? group, string? userType,
        AdActionType actionType, string? subGroup) =>
        LogEvent(EventNames.Ads,
        [
            TargetLevel(targetLevel), new("adType", adType), new("adWhere", adWhere), .. Audience(group, subGroup, userType),
            new("actionType", (int)actionType),
        ]);

    /// <summary>
    /// The amount is sent as given; flowType carries the direction, 1 for earn and 2 for spend.
    /// </summary>
    public static void ResourceLog(string targetLevel, FlowType flowType, string currency, string? source, string? sourceDetail,
        long amount, string? group, string? userType, string? subGroup) =>
        LogEvent(EventNames.Resource,
        [
            TargetLevel(targetLevel), new("flowType", (int)flowType), new("currency", currency), new("source", source),
            new("sourceDetail", sourceDetail), new("amount", amount), .. Audience(group, subGroup, userType),
        ]);

    /// <summary>
    /// Takes subGroup before userType, the reverse of LevelLog. Both are strings, so the compiler
    /// accepts a swap.
    /// </summary>
    public static void FunnelLog(
        string funnelName, int priority, string actionName, string? group, string? subGroup, string? userType) =>
        LogEvent(EventNames.Funnel,
        [
            new("funnelName", funnelName), new("actionName", actionName), new("priority", priority),
            .. Audience(group, subGroup, userType),
        ]);

    /// <summary>Counters of one name are summed, and keep the place of the first of them.</summary>
    public static void CounterLog(
        CounterItem[] counters, string counterType, string? group, string? subGroup, string? userType, string? mainLevel) =>
        LogEvent(EventNames.Counter,
        [
            new("counterType", counterType), .. Audience(group, subGroup, userType), new("mainLevel", mainLevel),
            .. counters.GroupBy(counter => counter.paramterName)
                .Select(same => new Parameter(same.Key, same.Aggregate(0L, (sum, counter) => sum + counter.value))),
        ]);

    public static void TimePlayRealTimeLog(float timePlay)
    {
        // The cast drops the fraction: 59.98 is sent as 59, and 0.9 becomes 0 and is not sent.
        // FixedUpdate restarts its sum from zero after the call, so the fraction is not carried
        // over.
        var seconds = (int)timePlay;
        if (seconds <= 0)
            return;
        Log.Info($"TimePlayRealTimeLog: {seconds}");
        LogEvent(EventNames.TimePlay, new Parameter("duration", seconds));
    }

    static Parameter TargetLevel(string level) => new("targetLevel", level);

    static Parameter[] Audience(string? group, string? subGroup, string? userType) =>
        [new("group", group), new("subGroup", subGroup), new("userType", userType)];
}
