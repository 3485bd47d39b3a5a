using Vyrn.Models;

namespace Honkville.BackendSdk;

// The two event queues. A batch that fails goes to the back of its queue and waits for the next occasion.
public abstract partial class VyrnBehaviour
{
    public readonly EventQueue requestQueue = new();
    public readonly EventQueue requestQueueSendNowBackgroundThread = new();

    Task flush = Task.CompletedTask;

    /// <summary>Which queue an event goes to, by its name.</summary>
    public Dictionary<string, EventType> EventTypes { get; private set; } = [];

    bool MayPost => IsAllowTracking && Device.IsOnline;

    public void AddLogRequestToQueue(EventItem item)
    {
        requestQueue.Add(item);
        if (IsLoggedIn)
            SendEventQueue();
    }

    public void AddLogRequestNowToQueue(EventItem item)
    {
        requestQueueSendNowBackgroundThread.Add(item);
        if (IsLoggedIn)
            SendEventQueueNow();
    }

    /// <summary>Posts every full batch now waiting.</summary>
    public void SendEventQueue()
    {
        if (!MayPost)
            return;

        // Counted once: a batch that fails at once is back in the queue before this loop ends.
        var size = Constants.LogBatchSize;
        for (var full = requestQueue.Count / size; full > 0; full--)
            PostInBackground(requestQueue.Take(size), SendEventBatchBackgroundThread);
    }

    /// <summary>Posts all the send-now events together.</summary>
    public void SendEventQueueNow()
    {
        if (MayPost && requestQueueSendNowBackgroundThread.Count > 0)
            PostInBackground(requestQueueSendNowBackgroundThread.Take(), SendEventNowBackgroundThread);
    }

    public Task SendAllEventQueueNow() => SendEventNowBackgroundThread(requestQueueSendNowBackgroundThread.Take());

    public Task SendAllEventQueue() => SendEventBatchBackgroundThread(requestQueue.Take());

    public Task SendEventBatchBackgroundThread(List<EventItem> batch) => Post(batch, requestQueue);

    public Task SendEventNowBackgroundThread(List<EventItem> batch) => Post(batch, requestQueueSendNowBackgroundThread);

    /// <summary>Empties both queues, each into one post, because the app may not come back.</summary>
    void FlushQueues()
    {
        if (!IsConnected)
            return;

        var earlier = flush;
        flush = web.Run(async () =>
        {
            await earlier.ConfigureAwait(false);
            await SendAllEventQueueNow().ConfigureAwait(false);
            await SendAllEventQueue().ConfigureAwait(false);
        });
    }

    void PostInBackground(List<EventItem> batch, Func<List<EventItem>, Task> post) => web.Run(() => post(batch));

    Task Post(List<EventItem> batch, EventQueue home)
    {
        if (batch.Count == 0)
            return Task.CompletedTask;

        try
        {
            var request = new RequestInfo(domains.GetLogEventUrl(), RequestInfo.Post, packageName);
            GetRequestResolver().SetBody(request, batch);
            return SendRequestAsync(request, () => batch.ForEach(home.Add));
        }
        catch (Exception failure)
        {
            // Not put back: a batch that cannot be written would fail again, and take newer events with it.
            LogException(failure);
            return Task.CompletedTask;
        }
    }
}
