/*
 * Sets up the command that checks, records and rates wins, with the helpers its subcommands share.
 * Verify replays the recorded wins and fails when a chosen level is not won; Record keeps the wins
 * that still hold, searches for the others, and rewrites the list only when it is complete. Both
 * run their levels through ForEach, where a level without a result goes missing from the list, so
 * they compare counts to see whether something failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using Honkville.Game.App;

namespace Honkville.Tools.Levels;

/// <summary><c>tools levels</c>: proves that the levels can be won, and measures how hard that is.</summary>
static partial class LevelsCommand
{
    public static IReadOnlyList<int> Everyone { get; } = [.. Enumerable.Range(1, DataController.MAX_LEVEL)];

    public static Command Create() => new("levels", "Checks and measures the built-in levels.") { Verify(), Record(), Rate() };

    static Command Verify()
    {
        var levels = LevelsArgument();
        var command = new Command("verify", "Replays each level's recorded win.") { levels };
        command.SetAction(given =>
        {
            // A level with no recorded win is looked up as null and counts as not won.
            var (chosen, wins) = (given.GetRequiredValue(levels), RecordedWin.All().ToDictionary(win => win.Level));
            var won = ForEach("Verifying", chosen, level =>
                wins.GetValueOrDefault(level) is { } win && win.StillWins() ? win : null);
            foreach (int level in chosen.Except(won.Select(win => win.Level)))
                Console.WriteLine($"Level {level} is not won. If it or the rules changed on purpose, run: tools levels record");
            Console.WriteLine($"{won.Count} of {chosen.Length} won");
            return won.Count == chosen.Length ? 0 : 1;
        });
        return command;
    }

    static Command Record()
    {
        var file = new Option<FileInfo>("--to") { DefaultValueFactory = _ => new(RecordedWin.SourceFile) }.AcceptExistingOnly();
        var command = new Command("record", "Has the bot win anew each level whose recorded win no longer holds.") { file };
        command.SetAction(given =>
        {
            // These wins come from the list embedded in the assembly, not from the --to file, so a
            // rewritten list counts only after a rebuild.
            var old = RecordedWin.All().ToDictionary(win => win.Level);
            var wins = ForEach("Recording", Everyone, level =>
                old.GetValueOrDefault(level) is { } win && win.StillWins() ? win : RecordedWin.Find(level));
            // Records compare by value, so a win found again with the same seed and launches is
            // not new.
            Console.WriteLine($"{wins.Count} of {Everyone.Count} have a win, {wins.Except(old.Values).Count()} of them new");
            // A partial list would lose the levels that have no win, so the file stays as it was.
            if (wins.Count < Everyone.Count)
                return 1;
            WriteList(given.GetRequiredValue(file).FullName, wins.Select(AsJson));
            return 0;
        });
        return command;
    }

    static Argument<int[]> LevelsArgument()
    {
        var levels = new Argument<int[]>("LEVEL") { Description = "Only these.", DefaultValueFactory = _ => [.. Everyone] };
        levels.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => !int.TryParse(token.Value, out int level) || !Everyone.Contains(level)))
                given.AddError($"The levels are 1 to {Everyone.Count}.");
        });
        return levels;
    }

    /// <summary>The results in the order of the levels. A level at which the game fails is reported, and has none.</summary>
    static List<T> ForEach<T>(string title, IReadOnlyList<int> levels, Func<int, T?> work) where T : class
    {
        var results = new ConcurrentDictionary<int, T?>();
        Progress.ForEach(title, levels, level =>
        {
            // Attempt.At wraps a failed game in this exception, with the level and seed in its
            // message. Other kinds are not caught here.
            try
            {
                results[level] = work(level);
            }
            catch (InvalidOperationException fault)
            {
                Console.Error.WriteLine(fault.Message);
            }
        });
        // A failed level has no entry and an unwon one has a null, and OfType drops both.
        return [.. levels.Select(results.GetValueOrDefault).OfType<T>()];
    }

    static string AsJson(object entry) => JsonSerializer.Serialize(entry, JsonSerializerOptions.Web);

    /// <summary>A JSON array with an entry a line, so that a change to one level is a change to one line.</summary>
    static void WriteList(string path, IEnumerable<string> entries, string before = "", string after = "") =>
        File.WriteAllText(path, $"{before}[\n  {string.Join(",\n  ", entries)}\n]{after}\n");
}
