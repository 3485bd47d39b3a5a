/*
 * Tests the SDK's start-up, which normally asks for a configuration and then logs in. Replies are
 * scripted on the loopback server and settings changed before Start, because Start creates the
 * core, connects it and returns only once the exchange has settled. What was sent is then read
 * from the server's request list, and what was taken in from the core and Constants. Start lets no
 * game time pass, so retries and waiting show only under Play.
 */
using Honkville.BackendSdk;
using Vyrn.Models;
using static Honkville.Tests.BackendSdk.SdkRun;
using Environment = Vyrn.Models.Environment;

namespace Honkville.Tests.BackendSdk;

public sealed class LoginTests : IDisposable
{
    readonly SdkRun sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void StartUpFetchesTheConfigurationThenLogsIn()
    {
        // The outer spaces are trimmed and the rest is escaped for the query alone: a&b c becomes
        // a%26b%20c there, but stays five plain bytes in the login's body.
        sdk.Settings.appId = " a&b c ";
        sdk.Start();

        var config = sdk.Server.Requests[0];
        Assert.Equal($"GET /api/config?appId=a%26b%20c&deviceId={DeviceId}&platform=1", $"{config.Method} {config.Target}");
        Assert.Equal(("application/json", "com.test", null), Headers(config));

        var login = sdk.Server.Requests[1];
        Assert.Equal(("POST", LoginPath), (login.Method, login.Target));
        Assert.Equal(("application/x-msgpack", "com.test", null), Headers(login));
        // 9d announces an array of 13 values that carry no names, so their order is the format. d9
        // 20 introduces the 32 characters of the device ID, and cd 40 00 is 0x4000, the 16384
        // megabytes of SdkRun's device facts.
        Assert.Equal(Packed.Bytes($"""
            9d  a5 'a&b c'  d9 20 '{DeviceId}'  a3 '2.1'  01  a8 'com.test'  a7 '1.2.2.0'
            a3 'Box'  a2 'M1'  a7 'Desktop'  a5 'Linux'  a3 'cpu'  08  cd 40 00
            """), login.Body);

        var core = sdk.Core;
        // The reply spells the token 'tok 42'; the core takes the space out, which gives Token.
        Assert.Equal((Token, "u7", true, true), (core.GetAccessToken(), core.UserId, core.IsNewUser, core.IsAllowTracking));
        Assert.Equal(new DateTime(2030, 1, 1), sdk.Core.GetServerUtcTime(), TimeSpan.FromSeconds(1));
        // LoginReply sends zeros for its numbers, yet the batch size and the score delay come out
        // as 10 and 20.
        Assert.Equal((10, 20, 0), (Constants.LogBatchSize, Constants.DelayTimeSendScore, Constants.DelaySendTimePlay));
    }

    [Theory]
    [InlineData(0, "sso")]
    [InlineData(1, "vyrnDev")]
    public void TheConfigurationMovesTheServicesAndReplacesTheRoutes(int environment, string loginService)
    {
        var domains = Domains(sdk.Server.Address + "/ads");
        sdk.Server.On(ConfigPath, Answer.Ok(
            $$"""{"environment":{{environment}},"eventTypes":{"level_log":0},"domains":{{domains}}}"""));
        ConfigResponse? heard = null;
        VyrnBehaviour.OnGetConfig += reply => heard = reply;
        sdk.Start();

        Assert.Equal((Environment)environment, heard?.environment);
        Assert.Single(sdk.Server.To($"/{loginService}{LoginPath}"));
        // The configured routes replace the built-in ones instead of joining them: a single entry
        // is left, its 0 read as SendNow.
        Assert.Equal([new("level_log", EventType.SendNow)], sdk.Core.EventTypes);
    }

    [Theory]
    [InlineData("http://elsewhere.example")]
    [InlineData("http://127.0.0.1@elsewhere.example")]
    [InlineData("file:///tmp")]
    [InlineData(null)]
    public void AnUnsafeOrMissingAddressEndsInTheDefaultReply(string? ads)
    {
        sdk.Server.On(ConfigPath, Answer.Ok($$"""{"environment":1,"domains":{{Domains(ads)}}}"""));
        sdk.Start();

        // The reply's environment of 1 would have sent the login to /vyrnDev. It gives way to
        // Production, yet the sso address from the same reply is used, as the login's path shows.
        Assert.Equal(Environment.Production, sdk.Core.environment);
        Assert.Equal(sdk.Server.Address, DomainHelper.Instance.domainAds);
        Assert.Single(sdk.Server.To("/sso" + LoginPath));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "")]
    [InlineData(200, "null")]
    [InlineData(200, "<html>")]
    public void AFailedConfigurationStillEndsInALogin(int status, string body)
    {
        sdk.Server.On(ConfigPath, new Answer(status, body));
        List<Environment> heard = [];
        VyrnBehaviour.OnGetConfig += reply => heard.Add(reply.environment);
        sdk.Start();

        Assert.Equal([Environment.Production], heard);
        Assert.True(sdk.Core.IsLoggedIn);
    }

    [Fact]
    public void StartingOfflineWaitsForTheNetworkAndTakesOnlyTheEnvironment()
    {
        sdk.Server.On(ConfigPath, Answer.Ok("""{"environment":1,"eventTypes":{"x":0}}"""));
        var isAnnounced = false;
        VyrnBehaviour.OnGetConfig += _ => isAnnounced = true;
        // Set before Start, so that not even the first configuration request goes out.
        Device.IsOnline = false;
        sdk.Start();
        sdk.Play(seconds: 5);
        Assert.Empty(sdk.Server.Requests);

        Device.IsOnline = true;
        sdk.Play(seconds: 2);
        Assert.True(sdk.Core.IsLoggedIn);
        // The late reply yields Development, but its single route is passed over, the ten built-in
        // ones stay, and OnGetConfig is not raised.
        Assert.Equal((Environment.Development, 10, false), (sdk.Core.environment, sdk.Core.EventTypes.Count, isAnnounced));
    }

    [Theory]
    [InlineData(ConfigPath)]
    [InlineData(LoginPath)]
    public void ASilentBackendHoldsUpNoFrame(string path)
    {
        List<long> errors = [];
        VyrnBehaviour.OnApiError += (_, status, _) => errors.Add(status);
        sdk.Server.On(path, Answer.Silence);
        // Start would not do here: its Settle waits up to 20 seconds for open replies and fails
        // the test if one is still missing.
        sdk.Create();
        VyrnInitialization.OnRuntimeInitialized();
        // The request travels in real time, so each frame sleeps 20 ms, which gives it about 20
        // seconds to arrive.
        for (var frame = 0; frame < 1000 && sdk.Server.To(path).Count == 0; frame++)
        {
            Thread.Sleep(20);
            sdk.Game.Step();
        }

        var clock = sdk.Core.TimeCount;
        sdk.Game.Step(30);

        // A frame that waited for the reply would have run into the request's time-out and reported it.
        Assert.InRange(sdk.Core.TimeCount, clock + 2, clock + 3);
        Assert.False(sdk.Core.IsLoggedIn);
        Assert.Single(sdk.Server.To(path));
        Assert.Empty(errors);
    }

    /// <summary>
    /// loginRetry counts the first send too: 3 gives three requests in 45 seconds, while 0 still
    /// gives five. A 401 uses up its three within nine seconds, and a 500 is not repeated. The 200
    /// replies hold no login: an array with only a nil, the byte c1 that MessagePack never uses,
    /// and an array announcing 2147483647 values without bringing one.
    /// </summary>
    [Theory]
    [InlineData(502, "", 3, 1, 3)]
    [InlineData(502, "", 0, 1, 5)]
    [InlineData(401, "", 3, 3, 3)]
    [InlineData(500, "", 3, 1, 1)]
    [InlineData(200, "91 c0", 3, 1, 3)]
    [InlineData(200, "c1 'garbage'", 3, 1, 3)]
    [InlineData(200, "dd 7f ff ff ff", 3, 1, 3)]
    public void AFailedLoginIsRetriedWithinTheBudget(int status, string body, int loginRetry, int atOnce, int after45Seconds)
    {
        sdk.Settings.loginRetry = loginRetry;
        sdk.Server.On(LoginPath, new Answer(status, Packed.Bytes(body)));
        sdk.Start();
        sdk.Play(seconds: 9);
        Assert.Equal(atOnce, sdk.Server.To(LoginPath).Count);

        sdk.Play(seconds: 36);
        Assert.Equal(after45Seconds, sdk.Server.To(LoginPath).Count);
        Assert.False(sdk.Core.IsLoggedIn);
    }

    /// <summary>
    /// The first reply is one text of four bytes: a, space, b and the line feed 0a. Both blanks are
    /// removed, which leaves ab. The second has eleven values: the fourth, 19, is the batch size
    /// 25, the sixth, ff, is -1 and ends as a play-time delay of 0, and the two after the ninth are
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData("91 a4 'a b' 0a", 10, false)]
    [InlineData("9b a2 'ab' 00 c0 19 00 ff c2 c2 c3 92 01 02 a1 'x'", 25, true)]
    public void AShorterOrLongerReplyIsReadAsFarAsItIsKnown(string reply, int batchSize, bool allowTracking)
    {
        sdk.Server.On(LoginPath, new Answer(200, Packed.Bytes(reply)));
        VyrnBehaviour.OnLoginSuccess += () => throw new InvalidOperationException("A listener's fault is its own.");
        sdk.Start();
        VyrnAnalytics.LogEvent("stamped_at_the_start_of_time");

        Assert.Equal(("ab", allowTracking), (sdk.Core.GetAccessToken(), sdk.Core.IsAllowTracking));
        Assert.Equal((batchSize, 0), (Constants.LogBatchSize, Constants.DelaySendTimePlay));
        Assert.Single(sdk.Server.To(VersionPath));
    }

    [Fact]
    public void WithoutAnAppIdADecoyStandsInUntilARealCoreComes()
    {
        sdk.Settings.appId = "";
        sdk.Start();
        VyrnAnalytics.LogEvent("dropped");
        Assert.Null(VyrnBehaviour.GetInstance());

        var decoy = VyrnCore.Instance;
        Assert.True(decoy.isDecoy);
        // The first real core takes the decoy's place, but a second Create does not replace the
        // first. Only the real one counts time, in whole seconds, so 1.5 seconds give 1.
        var real = VyrnCore.Create("First");
        VyrnCore.Create("Second");
        sdk.Play(seconds: 1.5f);

        Assert.Same(real, VyrnCore.Instance);
        Assert.Equal((0, 1), (decoy.TimeCount, real.TimeCount));
        Assert.Contains("Vyrn AppId is null or empty", sdk.Log);
        Assert.Single(sdk.Log, line => line.StartsWith("Vyrn is NOT set up!!!"));
        Assert.Empty(sdk.Server.Requests);
    }

    [Fact]
    public void WithoutAutoInitTheCoreCountsButNeverCalls()
    {
        sdk.Settings.autoInit = false;
        sdk.Start();
        VyrnAnalytics.LogEvent(EventNames.Counter);
        sdk.Play(seconds: 3);

        // No login happens, so the event stays in its queue while the clock runs on.
        Assert.Equal((3, 1), (sdk.Core.TimeCount, sdk.Core.requestQueueSendNowBackgroundThread.Count));
        Assert.Empty(sdk.Server.Requests);
    }

    /// <summary>Gives each service a folder of its own on the test's server.</summary>
    string Domains(string? ads)
    {
        string[] services = ["game", "vyrnProd", "vyrnDev", "sso", "vyrnAnalytic", "vyrnSessionTime"];
        var domains = services.ToDictionary(service => service, service => $"{sdk.Server.Address}/{service}");
        if (ads != null)
            domains["ads"] = ads;
        return System.Text.Json.JsonSerializer.Serialize(domains);
    }
}
