/*
 * Answers HTTP requests from memory. SendAsync reads the body, takes the lock and lets Answer pick
 * a handler by method and path. A login issues a token, which the endpoints behind the login check
 * expect in the Authorization header until RevokeTokens drops it. Event batches land in a bounded
 * queue, which Events copies out.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using MessagePack;

namespace Honkville.Platform.Backend;

/// <summary>
/// Stands in for the maker's backend inside the process, whatever host a request names. It answers at once, on the caller's
/// thread, checks bodies and tokens as a server would, and remembers nothing beyond the run.
/// </summary>
public sealed class EmbeddedBackend(TimeProvider clock, bool isTester) : HttpMessageHandler
{
    const int EventsKept = 500;
    const string MessagePackType = "application/x-msgpack";

    /// <summary>
    /// Guards the collections and the login counter. Answer and the handlers that it calls take no
    /// lock themselves, so they must run with this one held.
    /// </summary>
    readonly Lock gate = new();
    readonly HashSet<string> tokens = [];
    readonly HashSet<string> devices = [];
    readonly Queue<BackendEvent> events = new();
    int logins;

    /// <summary>When set, the answer to every request.</summary>
    public HttpStatusCode? FailWith { get; set; }

    /// <summary>The latest analytics events, oldest first.</summary>
    public IReadOnlyList<BackendEvent> Events
    {
        get
        {
            lock (gate)
                return [.. events];
        }
    }

    /// <summary>Makes every client log in again.</summary>
    public void RevokeTokens()
    {
        // The login counter is kept, so a new token does not repeat a revoked one.
        lock (gate)
            tokens.Clear();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        // Read before the lock, since C# allows no await inside one.
        var body = request.Content is { } content ? await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false) : [];
        try
        {
            // FailWith is tested first, so a request that is told to fail issues no token and
            // stores no event.
            lock (gate)
                return FailWith is { } status ? Error(status, "The backend was told to fail.") : Answer(request, body);
        }
        catch (Exception failure) when (failure is JsonException or MessagePackSerializationException or EndOfStreamException
            or InvalidDataException or InvalidOperationException)
        {
            // Parsers and IssueToken reject a body by throwing, and the listed exceptions become a
            // 400 reply. Others reach the caller.
            return Error(HttpStatusCode.BadRequest, failure.Message);
        }
    }

    HttpResponseMessage Answer(HttpRequestMessage request, byte[] body)
    {
        var isPacked = request.Content?.Headers.ContentType?.MediaType == MessagePackType;
        // Only the header's parameter is compared, not its scheme.
        var isLoggedIn = tokens.Contains(request.Headers.Authorization?.Parameter ?? "");
        // The order of the arms matters. Those above the login check work without a token, and an
        // unknown path without one gives 401, not 404. The packed login must precede the plain
        // one, which shares a path with it.
        return (request.Method.Method, request.RequestUri?.AbsolutePath) switch
        {
            ("GET", "/api/config") => Json(new() { ["environment"] = isTester ? 1 : 0 }),
            ("POST", "/api/auth/sdk/login" or "/api/auth/login") when isPacked => LogInSdk(body),
            ("POST", "/api/auth/login") => LogInGame(body),
            ("POST", "/api/app/setSDKVersion") => AcceptJson(body),
            _ when !isLoggedIn => Error(HttpStatusCode.Unauthorized, "Log in first."),
            ("POST", "/api/analytic/log/event/batch" or "/api/analytic/log/eventbatch") => AcceptEvents(body),
            ("GET", "/api/analytic/log/sessiontime") => Accepted(),
            ("POST", "/api/user/set" or "/api/user/event" or "/api/tester/check/appinfo") => AcceptJson(body),
            _ => Error(HttpStatusCode.NotFound, "There is no such endpoint."),
        };
    }

    HttpResponseMessage LogInSdk(byte[] body)
    {
        var (appId, deviceId) = BackendWire.ReadLogin(body);
        // Comes first because it throws on a missing device id, which the next line relies on.
        // There, devices.Add is true only for a device not yet seen, so device "a" is new at its
        // first packed login and not at its second.
        var token = IssueToken(appId, deviceId);
        var reply = BackendWire.WriteLoginReply(token, clock.GetUtcNow(), "local-" + deviceId, isTester, devices.Add(deviceId!));
        return new() { Content = new ByteArrayContent(reply) { Headers = { ContentType = new(MessagePackType) } } };
    }

    HttpResponseMessage LogInGame(byte[] body)
    {
        // A body of JSON null leaves both ids null, which IssueToken refuses. The device is not
        // recorded here, so a later packed login still reports it as new.
        var login = JsonNode.Parse(body);
        return Json(new() { ["accessToken"] = IssueToken((string?)login?["appId"], (string?)login?["deviceId"]) });
    }

    string IssueToken(string? appId, string? deviceId)
    {
        if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(deviceId))
            throw new InvalidDataException("A login needs an app id and a device id.");
        var token = $"embedded-token-{++logins}";
        tokens.Add(token);
        return token;
    }

    HttpResponseMessage AcceptEvents(byte[] body)
    {
        // The whole batch is parsed before any event is queued, so a malformed one adds nothing.
        BackendWire.ReadEvents(body).ForEach(events.Enqueue);
        // With 499 events kept and 3 arriving, the 2 oldest are dropped.
        while (events.Count > EventsKept)
            events.Dequeue();
        return Accepted();
    }

    /// <summary>
    /// Malformed JSON throws and becomes a 400 in SendAsync; valid JSON that is no object gets its
    /// 400 here.
    /// </summary>
    static HttpResponseMessage AcceptJson(byte[] body) =>
        JsonNode.Parse(body) is JsonObject ? Accepted() : Error(HttpStatusCode.BadRequest, "A JSON object was expected.");

    static HttpResponseMessage Accepted() => new() { Content = new StringContent("1") };

    static HttpResponseMessage Error(HttpStatusCode status, string message) => Json(new() { ["Message"] = message }, status);

    static HttpResponseMessage Json(JsonObject reply, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(reply.ToJsonString(), null, "application/json") };
}
