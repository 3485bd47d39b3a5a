using System.Collections.Concurrent;
using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Events waiting to be posted, safe for several threads. When it is full, the oldest gives way.</summary>
public sealed class EventQueue
{
    /// <summary>Dozens of levels played without a login.</summary>
    public const int Capacity = 2000;

    readonly ConcurrentQueue<EventItem> events = new();

    public int Count => events.Count;

    public void Add(EventItem item)
    {
        events.Enqueue(item);
        if (events.Count > Capacity)
            events.TryDequeue(out _);
    }

    public List<EventItem> Take(int most = int.MaxValue)
    {
        List<EventItem> batch = [];
        while (batch.Count < most && events.TryDequeue(out var item))
            batch.Add(item);
        return batch;
    }
}
