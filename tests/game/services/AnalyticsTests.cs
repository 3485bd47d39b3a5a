using System.Runtime.InteropServices;
using Honkville.Game.Services;
using Honkville.Platform.Analytics;

namespace Honkville.Tests.Services;

public sealed class AnalyticsTests
{
    static VyrnController Backend => VyrnController.Instance;
    static FirebaseAnalyticsController Service => FirebaseAnalyticsController.Instance;

    [Fact]
    public void TheSecondAndSixthDayAreReportedOnceEach()
    {
        using var game = Play.NewPlayer();
        // Days since the first start run 1, 2, 2, 5, 6, 7, so the player is on day 2, 3, 3, 6, 7
        // and 8. Only the second and the sixth are reported.
        foreach (int days in (int[])[1, 1, 0, 3, 1, 1])
            game.Restart(TimeSpan.FromDays(days));
        Assert.Equal(["day002", "day006"], StandIns.Attribution.Read().Select(line => line["event"]));
    }

    [Fact]
    public void FailingSinksAndALockedKeyChainCostThePlayerNothing()
    {
        using var game = new Play().Saved(7);
        // Three services fail together from before the game opens. The level must still start,
        // with nothing recorded by the publisher and the login left undone.
        StandIns.Analytics.IsFailing = StandIns.Publisher.IsFailing = StandIns.Credentials.IsFailing = true;
        game.Open().SettleAtHome().StartNextLevel();
        Assert.Equal((4, 0, false), (game.Data.life, StandIns.Publisher.Read().Count, APIController.Instance.IsLoggedIn));
    }

    [Fact]
    public void TheFirstLoginOpensTheFunnelOnceInAPlayersLife()
    {
        using var game = Play.NewPlayer();
        game.Restart();
        // This overload counts the entries equal to the given line, so other steps may be present;
        // only a second copy of this one would fail after the restart.
        Assert.Single(StandIns.Publisher.Lines("mission_step"), "False ftue open_game open_game 1");
        Assert.StartsWith(",1,2", Prefs.GetString("funnel_ftue_count"));
    }

    [Fact]
    public void AFunnelCompletesInAnyOrderAndSendsEachStepOnce()
    {
        using var game = Play.At(12);
        // Going backwards shows that completion depends on the set of steps sent, not on the last
        // one arriving last.
        foreach (var step in Enum.GetValues<FtueStep>().Reverse())
            Backend.FunnelLogFtue(step);
        Assert.Equal(1, Prefs.GetInt("is_complete_funnel_ftue"));

        foreach (var step in Enum.GetValues<Level2Step>())
        {
            Assert.Equal(0, Prefs.GetInt("is_complete_funnel_level2"));
            // Each step is logged twice, and the loop checks that the funnel is still open before
            // each new one. The totals below are therefore 14 + 6 = 20, with the repeats adding
            // nothing.
            Backend.FunnelLogLevel2(step);
            Backend.FunnelLogLevel2(step);
        }
        Assert.Equal((",1,2,3,4,5,6", 1), (Prefs.GetString("funnel_level2_count"), Prefs.GetInt("is_complete_funnel_level2")));
        Assert.Equal(14 + 6, StandIns.Publisher.Lines("mission_step").Count);
        Assert.Equal(14 + 6, game.SentToBackend("funnelName").Count);
    }

    [Fact]
    public void TheOldCounterStopsOnlyTheFirstFunnel()
    {
        // Opening the game can log a first-funnel step by itself, as the new player's test shows.
        // A single level 2 line therefore proves that the old key silences that funnel alone.
        using var game = Play.At(12, _ => Prefs.SetInt("ftue_count", 0));
        Backend.FunnelLogLevel2(Level2Step.show_hand_1);
        Assert.Equal(["True tut_level_2 show_hand_1 show_hand_1 2"], StandIns.Publisher.Lines("mission_step"));
    }

    [Fact]
    public void EventsCarryTheLevelAndThePayingSegment()
    {
        using var game = Play.At(7);
        Backend.SpendResource(ResourceName.Coin, SpendResourceDetail.Buy_Move, 900);
        PellamController.Instance.LevelStart(false, 3);
        PellamController.Instance.LevelQuit(false, 450);

        var sent = Assert.Single(game.SentToBackend("flowType"));
        string[] names = ["targetLevel", "flowType", "currency", "source", "sourceDetail", "amount", "userType"];
        // The backend gets every one of these values as text. The f2 follows from a player at
        // level 7 who has not paid.
        Assert.Equal(["7", "2", "Coin", "", "Buy_Move", "900", "f2"], names.Select(name => sent[name]));
        Assert.Equal(["False Level Level_7 7 3"], StandIns.Publisher.Lines("mission_started"));
        Assert.Equal(["False  Level_7 7 450"], StandIns.Publisher.Lines("mission_abandoned"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATestersPlayIsKeptFromTheServiceButNotTheirCoins(bool isTester)
    {
        using var game = new Play(options: new() { Tester = isTester }).Saved(12).Open();
        Service.TrackingLevelStart("12");
        Service.TrackingBoosterUsed("Police", "12");
        Service.EarnCoin(50, Earn_coin.Daily_quest);

        // A tester's level and booster events are dropped at the service, while earned coins are
        // sent for both kinds of player.
        Assert.Equal(isTester ? [] : ["12"], StandIns.Analytics.Lines("level_start"));
        Assert.Equal(isTester ? [] : ["Police 12"], StandIns.Analytics.Lines("booster_used"));
        Assert.Equal(["coin 50 Daily_quest"], StandIns.Analytics.Lines("earn_virtual_currency"));
    }

    [Fact]
    public void AnEventFileStaysBoundedAndKeepsTheNewest()
    {
        using var game = new Windowless();
        for (int i = 0; i < 1000; i++)
            StandIns.Analytics.LogEvent("big", ("number", i), ("padding", new string('x', 1000)));

        long bytes = new DirectoryInfo(Device.DataPath("analytics")).GetFiles().Sum(file => file.Length);
        // A thousand events of over 1,000 characters each force the log to roll over. The lower
        // bound shows that old lines were not simply thrown away; the upper one allows two full
        // files plus some slack for the events that cross the limit.
        Assert.InRange(bytes, EventFile.LargestBytes, 2 * EventFile.LargestBytes + 3000);
        Assert.Equal(999L, StandIns.Analytics.Read()[^1]["number"]);
    }

    /// <summary>An event log that is a link to a file outside, symbolic or hard: the outside file never grows.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEventLogThatIsALinkIsSetAsideAndNothingIsAddedThroughIt(bool hard)
    {
        string elsewhere = Directory.CreateTempSubdirectory("honkville-elsewhere-").FullName;
        try
        {
            using var game = new Play().Saved(12);
            string log = Path.Combine(game.DataDirectory, "analytics", "service.jsonl");
            string outside = Path.Combine(elsewhere, "notes.jsonl");
            const string theirs = "{\"event\":\"theirs\"}\n";
            File.WriteAllText(outside, theirs);
            // The game has not opened yet, so the folder is made by hand and the link waits there
            // for the first write.
            Directory.CreateDirectory(Path.GetDirectoryName(log)!);
            if (hard)
                Assert.Equal(0, link(outside, log));
            else
                File.CreateSymbolicLink(log, outside);

            game.Open().Run(seconds: 3);
            Service.EarnCoin(50, Earn_coin.Daily_quest);

            Assert.Equal(theirs, File.ReadAllText(outside));
            Assert.Null(new FileInfo(log).LinkTarget);
            // A hard link has no target to read, so its moved file is recognised by its content. A
            // symbolic link must be moved as a link, still pointing outside.
            Assert.Equal(hard ? theirs : outside, hard ? File.ReadAllText(log + ".damaged") : new FileInfo(log + ".damaged").LinkTarget);
            Assert.Equal(["coin 50 Daily_quest"], StandIns.Analytics.Lines("earn_virtual_currency"));
            Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("service.jsonl"));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    /// <summary>
    /// The libc call returns 0 on success, which the caller asserts. Paths are passed as UTF-8, so
    /// the test needs a Unix system.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string made);

    [Fact]
    public void AFullEventLogIsNotMovedOverAnOlderOneThatMayNotBeRead()
    {
        using var game = new Windowless();
        string log = Device.DataPath("analytics/service.jsonl"), older = log + ".1";
        const string olderLines = "{\"event\":\"older\"}\n";
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        File.WriteAllText(older, olderLines);
        File.SetUnixFileMode(older, UnixFileMode.None);
        // SetLength brings the log exactly to its limit without writing any lines, so the next
        // event has to move it aside first.
        using (var full = File.Create(log))
            full.SetLength(EventFile.LargestBytes);
        // C# has no octal literals, so the mode is parsed from text: read and write for everyone.
        // Only the older file is then closed to the code under Stranger.Plays.
        File.SetUnixFileMode(log, (UnixFileMode)Convert.ToInt32("666", 8));

        Stranger.Plays(game.DataDirectory, () => StandIns.Analytics.LogEvent("newest"));

        // Access is given back just so the assertions can read the file. Both files must be
        // unchanged: the new event is given up rather than the older log replaced.
        File.SetUnixFileMode(older, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal((olderLines, EventFile.LargestBytes), (File.ReadAllText(older), new FileInfo(log).Length));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("service.jsonl.1"));
    }
}
