using System.Collections.Concurrent;

namespace Honkville.Engine.Timing;

/// <summary>Brings work from other threads, and whatever follows an <c>await</c>, back to the game's own thread.</summary>
sealed class MainLoopContext : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();

    public void Enqueue(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
