using System.Globalization;
using Vyrn.Models;

namespace Honkville.BackendSdk;

// The logs that take their duration from a tracker.
public static partial class VyrnAnalytics
{
    public static string LogSessionTimeUrl =>
        DomainHelper.FormatUrl(DomainHelper.Instance.domainSessionTime,
            "/api/analytic/log/sessiontime?duration={0}&isFirstSessionTime={1}");

    /// <summary>A start sets the level's timer going; any other status stops it and reports what it read.</summary>
    public static void LevelLog(
        string currentLevel, LevelTrackingStatus levelStatus, string? group, string? userType, string? subGroup)
    {
        var levels = VyrnLevelDuration.GetInstance();
        var duration = 0;
        if (levelStatus == LevelTrackingStatus.start)
            levels.StartLevel(currentLevel);
        else
            duration = levels.EndLevel(currentLevel);
        LevelLog(currentLevel, levelStatus, duration, group, userType, subGroup);
    }

    /// <summary>A task's timer runs from its start until it is done.</summary>
    public static void TaskQuestLog(string targetLevel, string taskName, int taskPriority, TaskQuestStatus status,
        string? group, string? userType, string? subGroup)
    {
        if (!IsNamed(taskName, "taskName"))
            return;

        var tasks = VyrnTaskQuestDuration.GetInstance();
        if (status == TaskQuestStatus.start)
            tasks.StartTask(taskName);
        var duration = tasks.GetTaskDuration(taskName);
        if (status == TaskQuestStatus.done)
            tasks.RemoveTask(taskName);
        TaskQuestLog(targetLevel, taskName, taskPriority, status, duration, group, userType, subGroup);
    }

    /// <summary>Reports the session's length, which ends the session.</summary>
    public static void SessionTimeLog(bool isNewUser)
    {
        var duration = VyrnSessionTime.GetDuration();
        if (duration <= 0 || VyrnBehaviour.GetInstance() is not { } core)
            return;

        // Asked first: the install's first report uses the mark up, whoever the player is.
        var isFirst = VyrnSessionTime.IsFirstSessionTime() && isNewUser;
        var url = string.Format(CultureInfo.InvariantCulture, LogSessionTimeUrl, duration, isFirst);
        core.Notify(new RequestInfo(url, RequestInfo.Get));
    }
}
