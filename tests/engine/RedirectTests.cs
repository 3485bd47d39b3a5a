namespace Honkville.Tests.Engine;

/// <summary>
/// Where a redirect may take a request that can carry a token: between real loopback servers, one of them over TLS,
/// and as a rule for the addresses that no test may reach.
/// </summary>
public sealed class RedirectTests : IDisposable
{
    const string Probe = "/probe", Moved = "/moved";

    readonly LoopbackServer secure = new(overTls: true), plain = new();
    readonly HttpClient client;

    public RedirectTests()
    {
        // The network as the game's own client has it, but trusting the one certificate made for the secure server.
        string trusted = secure.Certificate!.Thumbprint;
        client = new(new GuardedRedirects(new SocketsHttpHandler
        {
            UseCookies = false,
            AllowAutoRedirect = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, shown, _, _) => shown?.GetCertHashString() == trusted },
        }));
        foreach (var server in new[] { secure, plain })
            server.On(Moved, Answer.Ok("here"));
    }

    public void Dispose()
    {
        client.Dispose();
        secure.Dispose();
        plain.Dispose();
    }

    [Theory]
    [InlineData("secure", "secure", 200)]
    [InlineData("plain", "secure", 200)]
    [InlineData("plain", "plain", 200)]
    [InlineData("secure", "plain", 307)]
    public async Task ARedirectIsFollowedNeverFromHttpsDownToPlainHttp(string from, string to, int status)
    {
        var (origin, target) = (Server(from), Server(to));
        origin.On(Probe, Answer.Redirect(target.Address + Moved));

        using var reply = await client.GetAsync(origin.Address + Probe);

        Assert.Equal(status, (int)reply.StatusCode);
        Assert.Equal(status == 200 ? 1 : 0, target.To(Moved).Count);
    }

    [Theory]
    [InlineData("http://127.0.0.1:9/", "http://127.0.0.1:9/moved", true)]
    [InlineData("http://127.0.0.1:9/", "https://backend.example/moved", true)]
    [InlineData("https://backend.example/", "https://other.example/moved", true)]
    [InlineData("http://127.0.0.1:9/", "http://backend.example/moved", false)]
    [InlineData("http://127.0.0.1:9/", "ftp://127.0.0.1/moved", false)]
    [InlineData("https://backend.example/", "http://127.0.0.1:9/moved", false)]
    [InlineData("https://backend.example/", "http://backend.example/moved", false)]
    public void ARedirectIsTakenOnlyToWhereTheFirstAddressCouldHaveBeen(string from, string to, bool taken) =>
        Assert.Equal(taken, TrustedAddress.AcceptsRedirect(new(from), new(to)));

    LoopbackServer Server(string name) => name == "secure" ? secure : plain;
}
