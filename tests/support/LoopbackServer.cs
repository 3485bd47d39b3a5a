using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Honkville.Tests;

/// <summary>
/// A real HTTP server on a free loopback port. It reads the socket itself, so it records exactly what a client sent.
/// A path that was given no answer gets 404. Over TLS, it shows a certificate of its own that only a client told to
/// trust it accepts.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, Func<SeenRequest, Answer>> answers = new();
    readonly ConcurrentQueue<SeenRequest> requests = new();

    public LoopbackServer(bool overTls = false)
    {
        Certificate = overTls ? SelfSigned() : null;
        listener.Start();
        Address = $"{(overTls ? "https" : "http")}://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = Task.Run(Accept);
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>What the server shows over TLS, made for it alone.</summary>
    public X509Certificate2? Certificate { get; }

    /// <summary>Everything received so far, in order of arrival.</summary>
    public IReadOnlyList<SeenRequest> Requests => [.. requests];

    public IReadOnlyList<SeenRequest> To(string path) => [.. requests.Where(request => request.Path == path)];

    public LoopbackServer On(string path, Answer answer) => On(path, _ => answer);

    public LoopbackServer On(string path, Func<SeenRequest, Answer> answer)
    {
        answers[path] = answer;
        return this;
    }

    /// <summary>From here on, connections are refused.</summary>
    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        Certificate?.Dispose();
    }

    async Task Accept()
    {
        while (!closing.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient connection)
    {
        using var client = connection;
        await using var stream = await Open(client.GetStream());
        var request = await Read(stream);
        var answer = answers.TryGetValue(request.Path, out var choose) ? choose(request) : new Answer(404);
        requests.Enqueue(request);
        if (answer == Answer.Silence)
            await Task.Delay(Timeout.Infinite, closing.Token);
        if (answer == Answer.HangUp)
            return;

        string location = answer.Location is { } to ? $"Location: {to}\r\n" : "";
        var head = $"HTTP/1.1 {answer.Status} Loopback\r\n{location}Content-Length: {answer.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. answer.Body]);
    }

    async Task<Stream> Open(NetworkStream connection)
    {
        if (Certificate is null)
            return connection;
        var secure = new SslStream(connection);
        await secure.AuthenticateAsServerAsync(Certificate);
        return secure;
    }

    async Task<SeenRequest> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so one reader serves for the head and for a binary body.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(closing.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 } line)
        {
            var parts = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[parts[0]] = parts[1];
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, closing.Token);
        return new(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Exported and loaded again, as a server's certificate must be on some systems, with its key kept.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
