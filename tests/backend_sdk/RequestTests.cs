/*
 * Tests how a single request ends: in success, an error, a redirect, maintenance or no connection.
 * The constructor logs in first and subscribes afterwards, so heard holds nothing from start-up.
 * Send runs a request to the probe path through to its end. Events and callbacks write to the same
 * list, which makes their order part of what is checked.
 */
using System.Text;
using Honkville.BackendSdk;
using Vyrn.Models;
using static Honkville.Tests.BackendSdk.SdkRun;

namespace Honkville.Tests.BackendSdk;

public sealed class RequestTests : IDisposable
{
    const string Probe = "/probe";

    readonly SdkRun sdk = new();
    readonly List<string> heard = [];

    public RequestTests()
    {
        sdk.Start();
        VyrnBehaviour.OnMaintain += message => heard.Add($"maintenance {message}");
        VyrnBehaviour.OnApiError += (_, status, error) => heard.Add($"event {status} {error}");
    }

    public void Dispose() => sdk.Dispose();

    /// <summary>
    /// The error text is the Message of a JSON body, or the status line if the body is not JSON. A
    /// 401 is reported as Unauthorized whatever its Message says, and brings a second login that
    /// goes out without the old token.
    /// </summary>
    [Theory]
    [InlineData(404, "<html>", "404 HTTP/1.1 404 Loopback")]
    [InlineData(500, """{"Message":"Oops"}""", "500 Oops")]
    [InlineData(401, """{"Message":"Expired"}""", "401 Unauthorized")]
    public void AnErrorGoesToTheEventAndThenToTheCallback(int status, string body, string report)
    {
        sdk.Server.On(Probe, new Answer(status, body));
        Send();

        Assert.Equal(["event " + report, "callback " + report], heard);
        Assert.Equal(status == 401 ? 2 : 1, sdk.Server.To(LoginPath).Count);
        Assert.All(sdk.Server.To(LoginPath), login => Assert.Null(login.Header("Authorization")));
        Assert.True(sdk.Core.IsLoggedIn);
    }

    /// <summary>
    /// The ftp address is not followed, so the 307 itself is reported. The second address is
    /// followed, but no connection comes about, hence the 502. OTHER stands for a second loopback
    /// server, whose address is known only once it exists.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1:9/moved", "event 307 HTTP/1.1 307 Loopback")]
    [InlineData("http://127.0.0.1:9/moved", "event 502 Connection Error")]
    [InlineData("/moved", "success here")]
    [InlineData("OTHER/moved", "success there")]
    public void ARedirectIsFollowedOnlyToWhereTheBackendItselfMayBeAndWithoutTheToken(string location, string report)
    {
        using var other = new LoopbackServer().On("/moved", Answer.Ok("there"));
        sdk.Server.On(Probe, Answer.Redirect(location.Replace("OTHER", other.Address))).On("/moved", Answer.Ok("here"));
        Send(text => heard.Add($"success {text}"));

        Assert.Equal(report, heard[0]);
        var followed = sdk.Server.To("/moved").Concat(other.Requests).ToList();
        Assert.Equal(report.StartsWith("success") ? 1 : 0, followed.Count);
        Assert.Equal("Bearer " + Token, sdk.Server.To(Probe)[0].Header("Authorization"));
        // Even a redirect within the same server drops the token that the first request carried.
        Assert.All(followed, request => Assert.Null(request.Header("Authorization")));
    }

    [Theory]
    [InlineData("""{"Message":"Back soon"}""", "Back soon")]
    [InlineData("", "")]
    public void MaintenanceEndsTheLogin(string body, string message)
    {
        sdk.Server.On(Probe, new Answer(600, body));
        Send();
        Assert.Equal([$"maintenance {message}", $"event 600 {message}", $"callback 600 {message}"], heard);

        // The 600 has ended the login, so this request fails with 403 before it is sent, and the
        // server has still seen only one probe.
        Send();
        Assert.Equal("callback 403 Vyrn is not Init", heard[^1]);
        Assert.Single(sdk.Server.To(Probe));
    }

    [Theory]
    [InlineData("silent", "502 Connection Error")]
    [InlineData("refusing", "502 Connection Error")]
    [InlineData("offline", "504 Network is not available")]
    public void AnUnreachableBackendIsReported(string trouble, string report)
    {
        // The 60 seconds from SdkRun's settings would outlast the 20 that Settle waits, and the
        // silent case would fail there instead of being reported.
        sdk.Core.SetRequestTimeOut(1);
        sdk.Server.On(Probe, Answer.Silence);
        Device.IsOnline = trouble != "offline";
        // Closing the server leaves an address that takes no connections. sdk.Dispose closes it
        // once more at the end, so the server must stand a second Dispose.
        if (trouble == "refusing")
            sdk.Server.Dispose();
        Send();

        Assert.Equal(["event " + report, "callback " + report], heard);
    }

    [Fact]
    public void ASuccessCallbackThatThrowsIsReportedAs500()
    {
        sdk.Server.On(Probe, Answer.Ok("boom"));
        // The exception carries the reply's text, which comes back as the error text.
        Send(text => throw new InvalidOperationException(text));

        Assert.Equal(["event 500 boom", "callback 500 boom"], heard);
    }

    [Fact]
    public void AFormIsPostedAsMultipartAndA401OnlyLogsInAgain()
    {
        sdk.Server.On(Probe, new Answer(401));
        MultipartFormDataContent form = new() { { new StringContent("hello"), "note" } };
        // The request info says Get, yet the form is posted. Unlike with SendRequest, the 401
        // reaches neither the event nor the callback.
        sdk.Core.StartRoutine(sdk.Core.SendMultiPartFormData<string>(form, Request(), forceAuthen: true, null, OnError));
        sdk.Settle();

        var post = Assert.Single(sdk.Server.To(Probe));
        Assert.Equal(("POST", null, "Bearer " + Token), (post.Method, post.Header("PackageName"), post.Header("Authorization")));
        Assert.Contains("name=note\r\n\r\nhello", post.Text);
        Assert.Empty(heard);
        Assert.Equal(2, sdk.Server.To(LoginPath).Count);
    }

    [Fact]
    public void TheMailboxIsReadFromAJsonArray()
    {
        // An empty body counts as an empty mailbox, whereas broken JSON gives null and a log
        // entry. The createdAt below exceeds 2147483647 and so needs 64 bits, and the read flag in
        // the JSON is not taken over.
        Assert.Empty(Mailbox("")!);
        Assert.Empty(Mailbox("[]")!);
        var item = Assert.Single(Mailbox("""[{"id":"m1","type":2,"createdAt":5000000000,"read":true}]""")!);
        Assert.Equal(("m1", MailContentType.Reward, 5000000000, false), (item.id, item.type, item.createdAt, item.read));

        Assert.Null(Mailbox("[{"));
        Assert.StartsWith("Failed to VyrnSerializer Deserialize Vyrn.Models.MailBoxItem[] error: $", sdk.Log[^1]);

        MailBoxItem[]? Mailbox(string body) =>
            VyrnSerializer.Deserialize<MailBoxItem[]>(Encoding.UTF8.GetBytes(body), sdk.Core.GetResolver());
    }

    RequestInfo Request() => new(sdk.Server.Address + Probe, RequestInfo.Get);

    void OnError(long status, string error) => heard.Add($"callback {status} {error}");

    void Send(Action<string?>? onSuccess = null)
    {
        sdk.Core.StartRoutine(sdk.Core.SendRequest(Request(), onSuccess, OnError, forceAuthen: true));
        sdk.Settle();
    }
}
