namespace Honkville.Engine.Net;

/// <summary>
/// A game's HTTP client, usable from any thread that was handed it. Everything to do with the real network happens on the
/// thread pool. With an in-process handler nothing leaves the calling thread, so such a game stays deterministic.
/// </summary>
public sealed class Web : IDisposable
{
    const int LargestReplyBytes = 4 << 20;

    readonly List<Task> underWay = [];
    Lazy<HttpClient> client = new(() =>
        Client(new GuardedRedirects(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })));

    public static Web Current => Runtime.Current.State<Web>();

    /// <summary>What answers in place of the network, if anything does.</summary>
    public HttpMessageHandler? InProcess { get; private set; }

    /// <summary>Sends every request to a handler that answers at once, and none to the network.</summary>
    public void AnswerWith(HttpMessageHandler handler)
    {
        InProcess = handler;
        client = new(() => Client(handler));
    }

    /// <summary>Sends a request and disposes of it. The task never fails: a failure is a reply with status 0.</summary>
    public Task<WebReply> Send(HttpRequestMessage request, TimeSpan timeout) =>
        InProcess != null ? Exchange(request, timeout) : Track(Task.Run(() => Exchange(request, timeout)));

    /// <summary>Runs work that makes requests of its own, away from the frame.</summary>
    public Task Run(Func<Task> work) => InProcess != null ? work() : Track(Task.Run(work));

    /// <summary>Blocks until the requests and the work now under way have ended; false when patience ran out first.</summary>
    public bool Finish(TimeSpan patience)
    {
        Task all;
        lock (underWay)
            all = Task.WhenAll(underWay);
        return Task.WaitAny([all], patience) == 0;
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    static HttpClient Client(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReplyBytes };

    async Task<WebReply> Exchange(HttpRequestMessage request, TimeSpan timeout)
    {
        using var sent = request;
        using var patience = new CancellationTokenSource(timeout > TimeSpan.Zero ? timeout : Timeout.InfiniteTimeSpan);
        try
        {
            using var reply = await client.Value.SendAsync(sent, patience.Token).ConfigureAwait(false);
            var body = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new((int)reply.StatusCode, body, reply.ReasonPhrase ?? "");
        }
        catch (Exception failure)
        {
            return new(0, [], patience.IsCancellationRequested ? "Request timeout" : failure.Message, failure);
        }
    }

    T Track<T>(T task) where T : Task
    {
        lock (underWay)
        {
            underWay.RemoveAll(earlier => earlier.IsCompleted);
            underWay.Add(task);
        }

        return task;
    }
}
