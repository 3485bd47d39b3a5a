/*
 * Runs the login client against a real HTTP server on the loopback address and checks what is
 * sent, stored and logged. A test sets the server's answers first, then Start points the game at
 * that server, adds the client to a scene and lets its requests finish. From there the recorded
 * requests and the game's log are compared. Server and game live in fields, so a test can reopen
 * the game and keep both the server's record and the stored token.
 */
using System.Text;
using Honkville.Game.App;
using Honkville.Game.Services;

namespace Honkville.Tests.Services;

public sealed class RestLoginTests : IDisposable
{
    const string Login = "/api/auth/login", Event = "/api/user/event", Secret = "s3cret-token";

    readonly LoopbackServer server = new();
    readonly Windowless game = new();

    public void Dispose()
    {
        // The game goes first, so that it never runs on against a server that is already gone.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheTokenIsKeptOutOfSightAndSentWithTheNextRunsLogin()
    {
        server.On(Login, Answer.Ok($$"""{"accessToken":"{{Secret}}"}""")).On(Event, Answer.Ok("1"));
        Start().PostFirstWin("Level_3", "won", 2);
        Settle();
        game.Reopen();
        Start();

        // The first run has no token and sends the bare word Bearer; the second sends the token
        // stored by the first.
        Assert.Equal(["Bearer", $"Bearer {Secret}"], server.To(Login).Select(request => request.Header("Authorization")));
        Assert.Equal("application/json", server.Requests[0].Header("Content-Type"));
        Assert.Equal(
            $$"""{"appId":"6f1c2a9e4b7d05c38e21a4d0","deviceId":"{{Device.UniqueId}}","version":"1.0.0","os":"2"}""",
            server.Requests[0].Text);
        Assert.Equal("""{"name":"Level_3","value":"won","num":2}""", Assert.Single(server.To(Event)).Text);

        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Secret));
        foreach (string file in Directory.GetFiles(game.DataDirectory, "*", SearchOption.AllDirectories))
        {
            // Latin-1 turns every byte into one character, so the search works in binary files too
            // and cannot fail on invalid text.
            Assert.DoesNotContain(Secret, Encoding.Latin1.GetString(File.ReadAllBytes(file)));
            if (file.Contains("credentials") && !OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    /// <summary>
    /// A 401 is tried three times and logs no error, while other failures end after one login. The
    /// last body is valid JSON, but its token holds a line break, which has no place in a header,
    /// and it is refused like an unreadable answer.
    /// </summary>
    [Theory]
    [InlineData(401, "", 3, 0)]
    [InlineData(500, "", 1, 3)]
    [InlineData(200, "", 1, 1)]
    [InlineData(200, "<html>", 1, 1)]
    [InlineData(200, """{"accessToken":"a\r\nHost: b"}""", 1, 1)]
    public void AFailedLoginClearsTheTokenAndNothingIsPostedWithoutOne(int status, string body, int logins, int errors)
    {
        server.On(Login, new Answer(status, body));
        // A token left from before makes the final check mean something: the failed login has to
        // clear it.
        Outside.Credentials.Write(APIController.TokenEntry, "stale");
        game.ExpectError("Mirelow: ");
        var client = Start();
        client.PostLevel("Level_3", "won");
        Settle();

        Assert.False(client.IsLoggedIn);
        Assert.Equal(Enumerable.Repeat(Login, logins), server.Requests.Select(request => request.Path));
        Assert.Equal(errors, game.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    /// <summary>
    /// The second column is where the login should arrive, with OTHER for the second server's
    /// address; empty means that the redirect is not followed.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1" + Login, "")]
    [InlineData("OTHER" + Login, "OTHER" + Login)]
    [InlineData("/moved", "/moved")]
    public void ARedirectIsFollowedOnlyToWhereTheBackendItselfMayBe(string location, string reached)
    {
        using var other = new LoopbackServer().On(Login, Answer.Ok($$"""{"accessToken":"{{Secret}}"}"""));
        server.On(Login, Answer.Redirect(location.Replace("OTHER", other.Address)))
            .On("/moved", Answer.Ok($$"""{"accessToken":"{{Secret}}"}"""));
        if (reached == "")
            game.ExpectError("Mirelow: ");
        var client = Start();

        var arrivals = other.Requests.Select(request => "OTHER" + request.Path).Concat(server.To("/moved").Select(request => request.Path));
        Assert.Equal(reached == "" ? [] : [reached], arrivals);
        Assert.Equal(reached != "", client.IsLoggedIn);
        // Turned away, the redirect itself is the answer.
        Assert.Contains(game.Logged, entry => entry.Message == $"responseCode: {(reached == "" ? 307 : 200)}");
        if (reached.StartsWith("OTHER"))
        {
            Assert.Equal(server.Requests[0].Text, other.Requests[0].Text);
            // The body travels on unchanged, but the Authorization header is dropped when the
            // redirect leads to another server.
            Assert.Equal(("Bearer", null), (server.Requests[0].Header("Authorization"), other.Requests[0].Header("Authorization")));
        }
    }

    APIController Start()
    {
        game.Runtime.Provide(new LaunchOptions { Backend = new(server.Address) });
        var client = Scene.Spawn(new Node()).Add<APIController>();
        Settle();
        return client;
    }

    void Settle()
    {
        // An answer is handled in a later frame and may send a further request, such as the
        // repeated logins after a 401, so frames and waiting alternate for several rounds.
        for (int round = 0; round < 6; round++)
        {
            game.Step();
            Assert.True(Web.Current.Finish(TimeSpan.FromSeconds(20)));
        }
    }
}
