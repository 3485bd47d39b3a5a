/*
 * Checks the way of an event from a VyrnAnalytics call through the SDK's two queues to the server:
 * the bytes and parameters sent, when a post goes out, and what happens to a batch that fails.
 * Send-now events such as NotificationClick are posted without waiting for others, while the rest
 * wait for a batch of ten. Settle lets posts finish before a test counts them, and a pause or quit
 * empties the queues. Each test gets its own SdkRun, since xUnit makes a new instance of the class
 * for it.
 */
using Honkville.BackendSdk;
using Vyrn.Models;
using static Honkville.Tests.BackendSdk.SdkRun;

namespace Honkville.Tests.BackendSdk;

public sealed class EventTests : IDisposable
{
    readonly SdkRun sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void ASendNowEventGoesOutAtOnceInTheseBytes()
    {
        sdk.Start();
        var ticks = sdk.Core.GetServerUtcTime().Ticks;
        VyrnAnalytics.FunnelLog("ftue", -3, "tap", "g", null, "f1");
        sdk.Settle();

        var post = Assert.Single(sdk.Server.To(BatchPath));
        Assert.Equal("POST", post.Method);
        Assert.Equal(("application/x-msgpack", "com.test", "Bearer " + Token), Headers(post));
        // In MessagePack, 91 is an array of one event, 92 its name and parameters, and 98 the
        // eight parameters, each again a pair. The ticks and the priority travel as text, and the
        // null subGroup as the empty text a0.
        Assert.Equal(Packed.Bytes($"""
            91  92 aa 'funnel_log' 98
                92 a7 'utcTime' b2 '{ticks}'  92 aa 'sdkVersion' a7 '1.2.2.0'
                92 aa 'funnelName' a4 'ftue'  92 aa 'actionName' a3 'tap'  92 a8 'priority' a2 '-3'
                92 a5 'group' a1 'g'  92 a8 'subGroup' a0  92 a8 'userType' a2 'f1'
            """), post.Body);
    }

    [Fact]
    public void EachKindOfEventCarriesItsParametersInOrder()
    {
        sdk.Start();
        // The two values of a are added up, 1 + 2 = 3, in the place of the first; the entry
        // without a name is left out and logged.
        VyrnAnalytics.CounterLog([new("a", 1), new("b", 4), new("a", 2), new("", 9)], "clicks", "g", "s", "u", "7");
        sdk.Settle();
        // From here on the calls take userType before subGroup, unlike the counter above, but the
        // events carry subGroup first either way.
        VyrnAnalytics.LevelLog("7", LevelTrackingStatus.win, 55, "g", "u", "s");
        VyrnAnalytics.TaskQuestLog("7", "Honk", 2, TaskQuestStatus.candone, 30, "g", "u", "s");
        VyrnAnalytics.AdImpressionLog("7", "house", "card", "banner", 2.0, "g", "u", "s");
        VyrnAnalytics.AdsLog("7", AdType.videoReward, "wheel", "g", "u", AdActionType.view, "s");
        VyrnAnalytics.ResourceLog("7", FlowType.spend, "Coin", "shop", "pack", 5000000000, "g", "u", "s");
        // Fractions are cut off: 20.7 is sent as 20, and 0.9 becomes 0, for which no event goes
        // out.
        VyrnAnalytics.TimePlayRealTimeLog(20.7f);
        VyrnAnalytics.TimePlayRealTimeLog(0.9f);
        VyrnAnalytics.TaskQuestLog("7", " ", 2, TaskQuestStatus.start, "g", "u", "s");
        VyrnAnalytics.LogEvent(" ");
        sdk.Pause();

        const string audience = "group=g subGroup=s userType=u";
        // Level and task statuses go out by name, but ad type, ad action and flow type as numbers,
        // so renumbering those enums would change what is sent. The two skipped parameters are
        // utcTime and sdkVersion.
        Assert.Equal(
        [
            $"counter_log counterType=clicks {audience} mainLevel=7 a=3 b=4",
            $"level_log currentLevel=7 levelStatus=win duration=55 {audience}",
            $"task_quest_log targetLevel=7 taskName=Honk taskPriority=2 status=candone duration=30 {audience}",
            $"ad_impression_log targetLevel=7 adPlatform=house adSource=card adType=banner value=2 {audience}",
            $"ads_log targetLevel=7 adType=2 adWhere=wheel {audience} actionType=3",
            $"resource_log targetLevel=7 flowType=2 currency=Coin source=shop sourceDetail=pack amount=5000000000 {audience}",
            "time_play_realtime_log duration=20",
        ], sdk.Events.Select(sent => sent.Name + string.Concat(sent.Parameters.Skip(2).Select(p => $" {p.Name}={p.Value}"))));
        Assert.Equal(["Parameter name", "taskName", "eventName"],
            sdk.Log.Where(line => line.EndsWith(" is null or empty!!")).Select(line => line.Split(" is ")[0]));
    }

    [Fact]
    public void TheLoginPostsWhatWaitedButOnlyFullBatches()
    {
        sdk.Create();
        LogEvents(3, EventNames.NotificationClick);
        LogEvents(23);
        sdk.Connect();
        // The three clicks need no full batch. Sorting keeps the order in which the posts arrive
        // out of the check.
        Assert.Equal([3, 10, 10], sdk.Posts.Select(post => post.Count).Order());

        // Three are left of the 23, and six more make nine, one short of a batch; the next event
        // completes it.
        LogEvents(6);
        sdk.Settle();
        Assert.Equal(3, sdk.Posts.Count);
        LogEvents(1);
        sdk.Settle();
        Assert.Equal((4, 0), (sdk.Posts.Count, sdk.Core.requestQueue.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PausingOrQuittingEmptiesBothQueuesEvenWithoutLeaveToTrack(bool quit)
    {
        sdk.Server.On(LoginPath, LoginReply(allowTracking: false));
        sdk.Start();
        LogEvents(17);
        LogEvents(2, EventNames.NotificationClick);
        sdk.Settle();
        Assert.Empty(sdk.Posts);

        if (quit)
            sdk.Quit();
        else
            sdk.Pause();
        // The send-now queue goes first, and the 17 others follow in one post, not cut into tens.
        Assert.Equal([2, 17], sdk.Posts.Select(post => post.Count));
    }

    [Theory]
    [InlineData("500")]
    [InlineData("600")]
    [InlineData("hanging up")]
    [InlineData("timing out")]
    [InlineData("refusing")]
    [InlineData("offline")]
    public void AFailedBatchIsKeptAndDeliveredOnceLater(string trouble)
    {
        sdk.Start();
        sdk.Core.SetBackgroundTimeOut(1);
        sdk.Server.On(BatchPath, int.TryParse(trouble, out var status) ? new Answer(status, "\0garbage")
            : trouble == "timing out" ? Answer.Silence : Answer.HangUp);
        Device.IsOnline = trouble != "offline";
        if (trouble == "refusing")
            sdk.Server.Dispose();
        LogEvents(10);
        sdk.Settle();
        Assert.Equal(10, sdk.Core.requestQueue.Count);

        // The short wait was for the trouble alone: a busy machine may take longer than that to answer the batch again.
        sdk.Core.SetBackgroundTimeOut(30);
        Device.IsOnline = true;
        sdk.ReplaceServer();
        LogEvents(1, first: 10);
        sdk.Pause();
        // The failed batch holds 0 to 9 and the late event is 10, so a lost or doubled event would
        // show.
        Assert.Equal(Enumerable.Range(0, 11), sdk.Events.Select(sent => int.Parse(sent["n"])).Order());
    }

    [Fact]
    public void ARefusedBatchIsDroppedAndAsksForOneLoginInFiveSeconds()
    {
        sdk.Settings.loginRetry = 1;
        sdk.Server.On(BatchPath, new Answer(401));
        sdk.Start();
        // The start has logged in once. The refusal at 0 seconds brings the second login, the one
        // at 3 seconds comes too soon and brings none, even later, and the one at 6 seconds brings
        // the third.
        foreach (var (wait, logins) in new[] { (3, 2), (3, 2), (1, 3) })
        {
            LogEvents(10);
            sdk.Play(wait);
            Assert.Equal(logins, sdk.Server.To(LoginPath).Count);
        }

        Assert.Equal(0, sdk.Core.requestQueue.Count);
        Assert.Equal("Bearer " + Token, sdk.Server.To(LoginPath)[^1].Header("Authorization"));
    }

    /// <summary>
    /// Ten of the 15 events are in the unanswered post, which leaves at most five; a batch put back
    /// would make it ten or more.
    /// </summary>
    [Fact]
    public void ASilentBackendHoldsUpNeitherFramesNorQuitting()
    {
        sdk.Server.On(BatchPath, Answer.Silence);
        sdk.Start();
        LogEvents(15);
        sdk.Game.Step(200);
        sdk.Game.Runtime.Quit();

        // Had anything waited for the post, it would have run into its time-out and put the batch back.
        Assert.InRange(sdk.Core.requestQueue.Count, 0, 5);
    }

    [Fact]
    public void AFullQueueGivesUpItsOldestEvents()
    {
        sdk.Create();
        LogEvents(EventQueue.Capacity + 5);

        var waiting = sdk.Core.requestQueue.Take();
        // Events 0 to 4 are gone, so the oldest left has n = 5. It is the last parameter because
        // the SDK puts its own before it.
        Assert.Equal((EventQueue.Capacity, "5"), (waiting.Count, waiting[0].parameters![^1].value));
    }

    /// <summary>
    /// The default name takes the path of batches of ten, and n, counted from first, tells the
    /// events apart.
    /// </summary>
    static void LogEvents(int count, string name = "not_in_the_table", int first = 0)
    {
        for (var n = first; n < first + count; n++)
            VyrnAnalytics.LogEvent(name, new Parameter("n", n));
    }
}
