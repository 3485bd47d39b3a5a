/*
 * Checks which backend the SDK talks to: the embedded one by default, or a server named in the
 * launch options. Start hands over the options, installs the backend and opens an empty scene, in
 * that order, and the tests then step frames and read what arrived. With the embedded backend the
 * events are read from the object itself; with a server they are read from its recorded requests.
 */
using System.Net;
using Honkville.BackendSdk;
using Honkville.Game.App;
using Honkville.Game.Services;
using Honkville.Tests.BackendSdk;
using Environment = Vyrn.Models.Environment;

namespace Honkville.Tests.Services;

public sealed class BackendSetupTests : IDisposable
{
    readonly Windowless game = new(framesPerSecond: 10);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, Environment.Production)]
    [InlineData(true, Environment.Development)]
    public void TheEmbeddedBackendAnswersEveryRequestOnTheNextFrame(bool isTester, Environment environment)
    {
        List<string> errors = [];
        VyrnBehaviour.OnApiError += (url, status, _) => errors.Add($"{status} {url}");
        Start(new() { Tester = isTester });
        game.Step();
        // The environment is already set after one frame, but the login's answer arrives only with
        // the second.
        Assert.Equal((environment, false), (VyrnCore.Instance.environment, VyrnCore.Instance.IsLoggedIn));
        game.Step();
        Assert.Equal((isTester, true), (VyrnCore.Instance.isTest, VyrnCore.Instance.IsLoggedIn));

        var firstScene = Assert.Single(BackendSetup.Embedded!.Events);
        // The scene's name serves as the parameter's key, and 1 is its count.
        Assert.Equal(("scene_active", "1"), (firstScene["counterType"], firstScene["Empty"]));

        game.Run(seconds: 31);
        game.Runtime.SetPaused(true);
        game.Step();
        Assert.Empty(errors);
    }

    [Fact]
    public void TheEmbeddedBackendCanFailAndCanForgetALogin()
    {
        Start(new());
        game.Step(2);
        var backend = BackendSetup.Embedded!;

        backend.FailWith = HttpStatusCode.InternalServerError;
        // Events logged while the backend fails must not be lost: the ten arrive once each, ahead
        // of the one logged after it recovers. The click logged after the tokens are revoked is
        // not in the expected list.
        for (var i = 0; i < 10; i++)
            VyrnAnalytics.LogEvent("kept");
        backend.FailWith = null;
        VyrnAnalytics.LogEvent("waiting");

        backend.RevokeTokens();
        VyrnAnalytics.LogEvent(EventNames.NotificationClick);
        game.Run(seconds: 1);
        game.Runtime.Quit();
        Assert.Equal([EventNames.Counter, .. Enumerable.Repeat("kept", 10), "waiting"], backend.Events.Select(sent => sent.Name));
    }

    [Fact]
    public void AServerInTheLaunchOptionsGetsEverythingIncludingTheOtherSdksFacts()
    {
        using var server = new LoopbackServer()
            .On(SdkRun.ConfigPath, Answer.Ok("{}"))
            .On(SdkRun.LoginPath, SdkRun.LoginReply(isTest: true));
        var settings = VyrnInitialization.VyrnSettings!;
        settings.requestTimeOut = 60;
        // The empty interstitial id must be left out, so the report below lists two ad units and
        // not three.
        settings.maxBannerUnitIdAndroid = "b";
        settings.maxInterstitialUnitIdAndroid = "";
        settings.maxRewardUnitIdAndroid = "r";
        // The slash added here must be gone from the address that BackendSetup gives back, or
        // joined paths would have two.
        Start(new() { Backend = new(server.Address + "/") });
        // Finish comes first in the condition, so requests under way are waited for in every frame
        // before the count is read.
        game.RunUntil(() => Web.Current.Finish(TimeSpan.FromSeconds(20)) && server.To(SdkRun.PropertyPath).Count > 0, 31);

        Assert.Null(BackendSetup.Embedded);
        Assert.Equal(server.Address, BackendSetup.Address("https://elsewhere.invalid"));
        var report = Assert.Single(server.To(SdkRun.TesterPath)).Text;
        Assert.Contains("""[{"adUnitId":"b","adFormat":1},{"adUnitId":"r","adFormat":5}]""", report);
        Assert.DoesNotMatch("(adjust|max|admob|facebook)Info\":null", report);
    }

    [Fact]
    public void AServerThatTokensCannotSafelyGoToIsRefused() =>
        Assert.Throws<FormatException>(() => Start(new() { Backend = new("http://elsewhere.example") }));

    void Start(LaunchOptions options)
    {
        game.Runtime.Provide(options);
        BackendSetup.Install(game.Runtime);
        Scene.Define("Empty", () => new Node("Empty"));
        game.Runtime.Start("Empty");
    }
}
