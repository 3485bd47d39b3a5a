using System.Text.Json;
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>The proof that a level can be won: a seed, and the buttons to press, each as "column,row".</summary>
public sealed record RecordedWin(int Level, ulong Seed, string Launches)
{
    public const string SourceFile = "tools/levels/wins.json";

    const int PlayersFramesPerSecond = 60, SeedsTried = 200;

    public static List<RecordedWin> All()
    {
        using var file = typeof(RecordedWin).Assembly.GetManifestResourceStream(Path.GetFileName(SourceFile))!;
        return JsonSerializer.Deserialize<List<RecordedWin>>(file, JsonSerializerOptions.Web)!;
    }

    /// <summary>The bot's first win that also holds at another frame rate, and so does not hang on a frame's timing.</summary>
    public static RecordedWin? Find(int level) => Enumerable.Range(1, SeedsTried)
        .Select(seed => Attempt.At(level, (ulong)seed, Players.Thinking) is { IsWon: true } attempt
            ? new RecordedWin(level, (ulong)seed, Spell(attempt.Launches))
            : null)
        .FirstOrDefault(win => win?.StillWins() == true);

    public static string Spell(IEnumerable<Tile> launches) =>
        string.Join(' ', launches.Select(tile => $"{tile.width},{tile.height}"));

    public static List<Tile> Read(string launches) =>
        [.. launches.Split(' ').Select(pair => pair.Split(',')).Select(xy => new Tile(int.Parse(xy[0]), int.Parse(xy[1])))];

    public bool StillWins() => Attempt.At(Level, Seed, _ => Players.Replaying(Read(Launches)), PlayersFramesPerSecond).IsWon;
}
