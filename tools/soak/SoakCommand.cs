/*
 * Splits the inputs asked for into rounds with consecutive seeds, plays them in parallel, and
 * gathers what broke and how often each deed was done. Create only describes the options; Run does
 * the work when the command is invoked, and its result is the exit code. Each Round belongs to one
 * loop body, and only the two concurrent collections are shared between them.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Honkville.Tools.Soak;

/// <summary><c>tools soak</c>: plays at random, and fails on an error, a screen that cannot be left or a negative balance.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<ulong>("--seed") { Description = "The first round's seed; each round after it takes the next.", DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs")
        {
            Description = $"Inputs in all, in rounds of {Round.Inputs} from a save of their own.",
            DefaultValueFactory = _ => 10_000,
        };
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "Where to put a PNG of the screen of each round that broke." };
        var command = new Command("soak", "Plays the game at random, on every core, and checks it after each input.") { seed, inputs, pictures };
        // Without the pictures option the path is null, and broken rounds leave no PNG.
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(inputs), given.GetValue(pictures)?.FullName));
        return command;
    }

    static int Run(ulong firstSeed, int inputs, string? pictures)
    {
        // Rounds up, and the last round takes the remainder: 4500 inputs from seed 1 become 2000,
        // 2000 and 500 with seeds 1, 2 and 3. Zero inputs make no rounds and count as success.
        var rounds = Enumerable.Range(0, (inputs + Round.Inputs - 1) / Round.Inputs)
            .Select(index => (Seed: firstSeed + (ulong)index, Inputs: Math.Min(Round.Inputs, inputs - index * Round.Inputs)))
            .ToList();
        var (failures, tally) = (new ConcurrentBag<string>(), new ConcurrentDictionary<Mischief, int>());
        if (pictures != null)
            Directory.CreateDirectory(pictures);
        var watch = Stopwatch.StartNew();
        Progress.ForEach("Soaking", rounds, given =>
        {
            var round = new Round(given.Seed, pictures);
            // Play returns its faults as text, so one broken round does not stop the others.
            if (round.Play(given.Inputs) is { } failure)
                failures.Add(failure);
            // A broken round counts too, including the input it broke at.
            foreach (var (deed, times) in round.Tally)
                tally.AddOrUpdate(deed, times, (_, sum) => sum + times);
        });

        Console.WriteLine($"{tally.Values.Sum()} inputs in {rounds.Count} rounds, in {watch.Elapsed:h\\:mm\\:ss} on {Environment.ProcessorCount} cores.");
        Console.WriteLine(string.Join(", ", tally.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}")));
        // Sorted as text, so the order does not depend on which round finished first.
        foreach (string failure in failures.Order())
            Console.Error.WriteLine(failure);
        Console.WriteLine(failures.IsEmpty ? "Nothing broke." : $"{failures.Count} rounds broke.");
        return failures.IsEmpty ? 0 : 1;
    }
}
