/*
 * Runs an action on each item in parallel, up to one per processor, and returns when the last is
 * done.
 */
using Spectre.Console;

namespace Honkville.Tools;

/// <summary>Spreads a tool's work over the cores, with a bar on standard error.</summary>
static class Progress
{
    public static void ForEach<T>(string title, IReadOnlyCollection<T> items, Action<T> work)
    {
        var console = AnsiConsole.Create(new() { Out = new AnsiConsoleOutput(Console.Error) });
        console.Progress().Start(context =>
        {
            var bar = context.AddTask(title, maxValue: items.Count);
            // Without buffering, a worker takes one item at a time, so a slow item does not hold
            // back others waiting in its batch.
            var oneAtATime = System.Collections.Concurrent.Partitioner.Create(items, System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
            {
                work(item);
                bar.Increment(1);
            });
        });
    }
}
