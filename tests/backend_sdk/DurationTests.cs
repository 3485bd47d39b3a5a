/*
 * Checks how the SDK counts seconds of play by level, by task, by session and in total, and what
 * of it survives a restart. The tests drive an SdkRun through start, play and pause, then compare
 * preferences, counters and what the run's server received. They read the events after a pause,
 * because that sends what still waits in the queues.
 */
using Honkville.BackendSdk;
using static Honkville.Tests.BackendSdk.SdkRun;

namespace Honkville.Tests.BackendSdk;

public sealed class DurationTests : IDisposable
{
    readonly SdkRun sdk = new();

    public void Dispose() => sdk.Dispose();

    /// <summary>
    /// Only the level started last gathers time: 12 takes over from 11 at once, so 11 ends with 0.
    /// Level 12 has 40 seconds stored at the pause and adds 15 after the crash, which makes 55.
    /// </summary>
    [Fact]
    public void LevelAndLifetimeSecondsCarryOverARestart()
    {
        sdk.Start();
        Level("11", LevelTrackingStatus.start);
        Level("12", LevelTrackingStatus.start);
        sdk.Play(seconds: 40);
        sdk.Pause();
        Assert.Equal("""{"12":40}""", Prefs.GetString("vyrn_level_duration"));

        sdk.Game.Reopen(crash: true);
        sdk.Start();
        sdk.Play(seconds: 15);
        Level("11", LevelTrackingStatus.lose);
        Level("12", LevelTrackingStatus.win);
        Assert.Equal(55, sdk.Core.GetTotalTimePlay());
        sdk.Pause();
        Assert.Equal(["0", "0", "0", "55"], sdk.Events.Select(sent => sent["duration"]));

        static void Level(string level, LevelTrackingStatus status) => VyrnAnalytics.LevelLog(level, status, "", "", "");
    }

    /// <summary>
    /// Task a reports 3 seconds at candone and keeps counting to 5 at done, after which it leaves
    /// the stored record. Task b started 3 seconds later and has 2.
    /// </summary>
    [Fact]
    public void TasksRunSideBySideUntilTheyAreDone()
    {
        sdk.Start();
        Task("a", TaskQuestStatus.start);
        sdk.Play(seconds: 3);
        Task("b", TaskQuestStatus.start);
        Task("a", TaskQuestStatus.candone);
        sdk.Play(seconds: 2);
        Task("a", TaskQuestStatus.done);
        sdk.Pause();

        Assert.Equal(["0", "0", "3", "5"], sdk.Events.Select(sent => sent["duration"]));
        Assert.Equal("""{"b":2}""", Prefs.GetString("vyrn_task_duration"));

        static void Task(string name, TaskQuestStatus status) => VyrnAnalytics.TaskQuestLog("1", name, 0, status, "", "", "");
    }

    /// <summary>
    /// A half goes to the even neighbour, so 12.5 gives 12 and 13.5 gives 14. A number too large
    /// for the counter, or text that is not JSON, counts as 0 and does not stop the start.
    /// </summary>
    [Theory]
    [InlineData("""{"time_play_no_pause":12.5}""", 12)]
    [InlineData("""{"time_play_no_pause":13.5}""", 14)]
    [InlineData("""{"time_play_no_pause":1e30}""", 0)]
    [InlineData("{broken", 0)]
    public void StoredSecondsAreRoundedToEvenOrGivenUp(string stored, int seconds)
    {
        Prefs.SetString("VyrnTotalTimePlay", stored);
        sdk.Start();

        Assert.Equal(seconds, sdk.Core.GetTotalTimePlay());
    }

    [Fact]
    public void EachSessionIsReportedAsItEnds()
    {
        sdk.Start();
        sdk.Play(seconds: 7);
        sdk.Pause();
        sdk.Resume();
        // No time has passed since the resume, so this pause adds no report.
        sdk.Pause();
        sdk.Resume();
        sdk.Play(seconds: 2);
        sdk.Quit();

        var reports = sdk.Server.To(SessionPath);
        Assert.Equal([SessionPath + "?duration=7&isFirstSessionTime=True", SessionPath + "?duration=2&isFirstSessionTime=False"],
            reports.Select(report => report.Target));
        Assert.Equal(("GET", ("application/json", "com.test", "Bearer " + Token)), (reports[0].Method, Headers(reports[0])));
    }

    [Fact]
    public void TheInstallsFirstReportUsesUpTheFirstSessionMarkEvenForAUserWhoIsNotNew()
    {
        sdk.Server.On(LoginPath, LoginReply(isNew: false));
        sdk.Start();
        sdk.Play(seconds: 3);
        sdk.Pause();

        // The same install, which the server now takes for a new user: its first session has been reported already.
        sdk.Game.Reopen(crash: true);
        sdk.Server.On(LoginPath, LoginReply(isNew: true));
        sdk.Start();
        sdk.Play(seconds: 4);
        sdk.Pause();

        // The first False comes from isNew, the second from the mark that the first report used
        // up.
        Assert.Equal([SessionPath + "?duration=3&isFirstSessionTime=False", SessionPath + "?duration=4&isFirstSessionTime=False"],
            sdk.Server.To(SessionPath).Select(report => report.Target));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 300)]
    public void APauseCountsOnlyWhenTheHostVouchesForIt(bool vouches, int seconds)
    {
        sdk.Start();
        if (vouches)
            sdk.Core.OnApplicationPause();
        sdk.Pause();
        sdk.Game.Clock.Advance(TimeSpan.FromSeconds(300));
        sdk.Resume();

        Assert.Equal((seconds, seconds), (sdk.Core.GetTotalTimePlay(), VyrnSessionTime.GetDuration()));
    }

    [Fact]
    public void TheLoginReplySwitchesPlayTimeEventsOn()
    {
        sdk.Server.On(LoginPath, LoginReply(delaySendTimePlay: 6));
        sdk.Start();
        sdk.Play(seconds: 13);
        sdk.Pause();

        // Thirteen seconds hold two full spans of 6; the one second left over is not sent, even by
        // the pause.
        Assert.Equal(["6", "6"], sdk.Events.Where(sent => sent.Name == EventNames.TimePlay).Select(sent => sent["duration"]));
    }
}
