/*
 * Tests what the SDK posts besides events: the tester's report, the SDK versions, the user
 * properties and the attribution ID. Values handed to the core between Create and Connect are held
 * until the login, then posted with its token. The tests read the result from the server's posts,
 * the log and the callbacks.
 */
using Honkville.BackendSdk;
using Vyrn.Models;
using Vyrn.Models.Mediations;
using static Honkville.Tests.BackendSdk.SdkRun;

namespace Honkville.Tests.BackendSdk;

public sealed class ReportTests : IDisposable
{
    readonly SdkRun sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void ATestersLoginSendsBothReportsAndNoSecretReachesTheLogOrThePreferences()
    {
        sdk.Settings.logRuntime = true;
        sdk.Server.On(LoginPath, LoginReply(isTest: true));
        sdk.Create();
        sdk.Core.SetAdjustInfo(new(" secret1 ", "Production", "5.0.6"));
        sdk.Core.SetMAXInfo(new("a\"secret2", "9", [new(" unit ", MAXAdFormat.Rewarded)]));
        sdk.Core.SetFacebookInfo(new("social", "secret3"), "17");
        sdk.Connect();

        var report = Assert.Single(sdk.Server.To(TesterPath));
        Assert.Equal(("application/json", "com.test", "Bearer " + Token), Headers(report));
        // The line breaks are for reading only and are removed before the exact comparison. Spaces
        // around the key and the ad unit are trimmed. A mediation that was not set is null here,
        // but an empty text in the version report.
        Assert.Equal("""
            {"adjustInfo":{"appTokenKey":"secret1","environment":"Production","sdkVersion":"5.0.6"},"ironSourceInfo":null,
            "maxInfo":{"sdkKey":"a\"secret2","sdkVersion":"9","adUnits":[{"adUnitId":"unit","adFormat":5}]},"admobInfo":null,
            "facebookInfo":{"appId":"social","clientToken":"secret3"},"packageName":"com.test","keyhash":""}
            """.ReplaceLineEndings(""), report.Text);
        var versions = Assert.Single(sdk.Server.To(VersionPath));
        Assert.Equal(("POST", ("application/json", "com.test", "Bearer " + Token)), (versions.Method, Headers(versions)));
        Assert.Equal("""
            {"vyrnSdk":"1.2.2.0","adjustSdk":"5.0.6","ironSourceSdk":"","maxSdk":"9","admobSdk":"","firebaseSdk":"",
            "facebookSdk":"17"}
            """.ReplaceLineEndings(""), versions.Text);

        // Playing and quitting get the play time stored, so the search for secrets below runs over
        // preferences that were really written.
        sdk.Play(seconds: 1);
        sdk.Game.Runtime.Quit();
        Assert.Contains(sdk.Log, line => line.Contains($"{TesterPath}: 200 send {report.Body.Length} bytes \n{{\"adjustInfo\""));
        Assert.Contains("VyrnTotalTimePlay", Stored());
        Assert.DoesNotMatch("secret|" + Token, string.Concat(sdk.Log) + Stored());

        static string Stored() => string.Concat(Directory.GetFiles(Device.DataDirectory).Select(File.ReadAllText));
    }

    /// <summary>
    /// Status 200 is not enough: an empty body or a 0 goes to the error callback, with an empty
    /// error text.
    /// </summary>
    [Theory]
    [InlineData("1", "accepted")]
    [InlineData("", "200 ")]
    [InlineData("0", "200 ")]
    public void OnlyTheReplyOneAcceptsTheVersions(string reply, string outcome)
    {
        sdk.Server.On(VersionPath, Answer.Ok(reply));
        sdk.Start();
        List<string> heard = [];
        VyrnApp.SetSDKVersion(new(), () => heard.Add("accepted"), (status, error) => heard.Add($"{status} {error}"));
        sdk.Settle();

        Assert.Equal([outcome], heard);
        Assert.Empty(sdk.Server.To(TesterPath));
    }

    [Fact]
    public void OnlyTheLastPropertiesSetBeforeALoginAreSentAndBadOnesAreLeftOut()
    {
        sdk.Create();
        // The next call replaces this whole set, so lang is not sent. In that second set a bad
        // value or an empty name costs only its own entry.
        VyrnUser.SetUserProperties(new Property(PropertyPreset.lang, "en"));
        VyrnUser.SetUserProperties(new Dictionary<string, object?> { ["name"] = "a|b", [""] = 1, ["scene"] = 3, ["vip"] = true });
        sdk.Connect();

        var properties = Assert.Single(sdk.Server.To(PropertyPath));
        Assert.Equal(("POST", ("application/json", "com.test", "Bearer " + Token)), (properties.Method, Headers(properties)));
        Assert.Equal("""{"scene":3,"vip":true}""", properties.Text);
        Assert.Contains("Invalid character in a|b", sdk.Log);
        Assert.Contains("Property name is null or empty!!", sdk.Log);
    }

    /// <summary>
    /// The function answers null until asking number knownFromAsking. With 6 the last permitted
    /// asking still succeeds; with 7 the SDK has stopped after six and posts nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(6, 6, true)]
    [InlineData(7, 6, false)]
    public void TheAttributionIdIsAskedForSixTimesAtMost(int knownFromAsking, int timesAsked, bool isSent)
    {
        sdk.Start();
        var asked = 0;
        sdk.Core.SetFunctionGetAdjustId(answer => answer(++asked >= knownFromAsking ? "ad-id" : null));
        sdk.Play(seconds: 29);
        Assert.Equal(0, asked);

        sdk.Play(seconds: 200);
        // An answer ends the asking: when the first one succeeds, the count is still 1 after 200
        // more seconds.
        Assert.Equal(timesAsked, asked);
        Assert.Equal(isSent ? ["""{"vyrnid":"ad-id"}"""] : [], sdk.Server.To(PropertyPath).Select(post => post.Text));
    }
}
