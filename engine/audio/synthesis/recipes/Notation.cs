using System.Globalization;
using System.Text.RegularExpressions;

namespace Honkville.Engine.Audio;

/// <summary>
/// Reads a track's notes. Each word takes one step: <c>C#5</c> a note, <c>C4+E4</c> a chord, <c>C4~G4</c> a slide,
/// <c>x</c> a drum hit, <c>.</c> a rest. A trailing <c>?</c> plays it softly and <c>:3</c> makes it three steps long.
/// <c>$name</c> stands for a phrase, and <c>|</c> is a bar line, for the reader only.
/// </summary>
public static partial class Notation
{
    const double SoftForce = 0.5;
    const int DrumPitch = 60;
    const int DeepestPhrase = 8;
    const string Octave = "C D EF G A B";

    /// <summary>The track's notes, and the number of steps that they and its rests fill.</summary>
    public static (List<Note> Notes, double Steps) Read(Recipe recipe, RecipeTrack track)
    {
        var notes = new List<Note>();
        double now = 0;
        foreach (string word in Words(track.Notes, depth: 0))
        {
            Match match = Word().Match(word);
            if (!match.Success) throw new FormatException($"'{word}' is not a note.");
            double steps = match.Groups["steps"] is { Success: true } given ? Number(given.Value) : 1;
            double force = match.Groups["soft"].Success ? SoftForce : 1;
            foreach (var (place, tone) in match.Groups["tone"].Captures.Index())
            {
                double[] ends = [.. tone.Value.Split('~').Select(name => Pitch(name) + track.Transpose)];
                notes.Add(new Note(now, steps, ends[0], ends[^1], force, place));
            }
            now += steps;
        }
        return (notes, now);

        IEnumerable<string> Words(string text, int depth) => text
            .Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(word => word[0] == '$' ? Words(Phrase(word[1..], depth), depth + 1) : [word]);

        string Phrase(string name, int depth) => depth > DeepestPhrase
            ? throw new FormatException($"The phrase '{name}' contains itself.")
            : track.Phrases.GetValueOrDefault(name) ?? recipe.Phrases.GetValueOrDefault(name)
                ?? throw new FormatException($"There is no phrase '{name}' for {track.Instrument}.");
    }

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    static int Pitch(string name) => name == "x"
        ? DrumPitch
        : 12 * (name[^1] - '0' + 1) + Octave.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(\.|(\+?(?<tone>x|[A-G][#b]?\d(~[A-G][#b]?\d)?))+)(?<soft>\?)?(:(?<steps>\d+(\.\d+)?))?$")]
    private static partial Regex Word();
}
