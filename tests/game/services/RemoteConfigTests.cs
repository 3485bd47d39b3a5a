using System.Runtime.InteropServices;
using Honkville.Game.Services;
using Honkville.Platform;
using Honkville.Platform.Cloud;

namespace Honkville.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    const string Boosters = """{"boosters":[{"id":6}]}""";

    readonly Play game = new Play(framesPerSecond: 10).Saved(12);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each flag turns true at its own moment: a value activated in an earlier run counts at once,
    /// the boosters a little later in the start, and a level's text only after this run's own
    /// fetch. A run whose fetch fails therefore ends at (true, true, false).
    /// </summary>
    static (bool Always, bool AfterStart, bool AfterFetch) RemoteTexts => (
        RemoteTable.FirstCarMove.Text == "{}", RemoteTable.DefaultBoosters.Text == Boosters,
        RemoteTable.Level("Level3").Text == "{}");

    [Theory]
    [InlineData("cant fetch remote config")]
    [InlineData("Could not resolve all Firebase dependencies: UnavailableOther")]
    public void ActivatedValuesOutliveTheRunAndEachCountsFromItsOwnMoment(string failure)
    {
        StandIns.Cloud.RemoteConfig.Publish("first_car_move", "{}");
        StandIns.Cloud.RemoteConfig.Publish("booster_data", Boosters);
        StandIns.Cloud.RemoteConfig.Publish("Level3", "{}");
        // An empty published text counts as none, so Level4 is expected from the built-in resource
        // below.
        StandIns.Cloud.RemoteConfig.Publish("Level4", "");
        game.OpenSplash().Run(seconds: 1.5f);
        Assert.Equal((false, false, false), RemoteTexts);
        game.Run(seconds: 2);
        Assert.Equal((true, true, true), RemoteTexts);
        Assert.Equal(Resources.Text("Levels/Level4"), FirebaseServiceController.Instance.GetLevelData("Level4"));
        Assert.Equal(("1.0.0", 90), (Prefs.GetString("firebase_cache_ver"), Screen.TargetFrameRate));
        // 60000 / 1001 is about 59.94, just under 60, and takes the target from 90 to 89. At 10
        // frames a second, 0.1 seconds is a single frame.
        Screen.RefreshRate = 60000 / 1001.0;
        game.Run(seconds: 0.1f);
        Assert.Equal(89, Screen.TargetFrameRate);

        game.Reopen();
        game.ExpectError(failure);
        if (failure.Contains("fetch"))
            StandIns.Cloud.RemoteConfig.Outage = Outage.Failing;
        else
            StandIns.Cloud.Status = DependencyStatus.UnavailableOther;
        game.OpenSplash().Run(seconds: 1.5f);
        Assert.Equal((true, false, false), RemoteTexts);
        game.Run(seconds: 2);
        Assert.Equal((true, true, false), RemoteTexts);
        Assert.Contains(game.Logged, entry => entry.Message == failure);
    }

    /// <summary>
    /// The texts fail in different ways: cut off in mid-word, a word in place of thresholds, and an
    /// entry with nothing in it. Each may log one error only, although the game is started twice.
    /// </summary>
    [Theory]
    [InlineData("{\"CanShowInter\": tru")]
    [InlineData("{\"moneyThresholds\": \"much\"}")]
    [InlineData("{\"adsSettingsCollection\": [{}]}")]
    public void ARemoteTextThatCannotServeGivesWayToTheBuiltInOne(string text)
    {
        StandIns.Cloud.RemoteConfig.Publish("player_classify_data", text);
        game.Open().Run(seconds: 1);
        game.ExpectError("player_classify_data");
        game.Restart();

        Assert.True(AdsController.Instance.CanShowAds(nameof(AdsSource.energy_reward)));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AFileOnTheServerThatIsNotOneIsSetAsideAndOneThatMayNotBeReadIsLeftAlone()
    {
        string folder = Path.Combine(game.DataDirectory, "remote_config");
        StandIns.Cloud.RemoteConfig.Publish("first_car_move", "{}");
        // Octal 600 is 384, read and write for the owner; C# has no octal literals. mkfifo creates
        // no folders, so this one must exist by now.
        Assert.Equal(0, mkfifo(Path.Combine(folder, "Shop.json"), Convert.ToUInt32("600", 8)));
        string locked = Path.Combine(folder, "iap_packs.json");
        File.WriteAllText(locked, "{}");
        File.SetUnixFileMode(locked, UnixFileMode.None);

        Stranger.Plays(game.DataDirectory, () =>
        {
            game.Open().Run(seconds: 3);
            Assert.True(RemoteTable.FirstCarMove.Text == "{}", "The rest is fetched.");
            Assert.Throws<LeftAloneException>(() => StandIns.Cloud.RemoteConfig.Publish("iap_packs", "[]"));
        });

        Assert.Equal(Kind.Other, FileKind.Of(Path.Combine(folder, "Shop.json.damaged")));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Shop.json"));
        // The permissions were all taken away, so they are given back before the content can be
        // compared.
        File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("{}", File.ReadAllText(locked));
    }

    [DllImport("libc")]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
