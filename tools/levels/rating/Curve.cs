/*
 * Draws the ratings as lines of SVG text, to be written out in the order they come. Draw lays down
 * the background, the grid and the labels, then the dots for random play, then one series of bot
 * dots for each group of bands, with its entry in the key. X and Y turn a level and a win share
 * into picture units for all of them.
 */
namespace Honkville.Tools.Levels;

/// <summary>The difficulty curve as an SVG picture: a dot for each level's win share.</summary>
static class Curve
{
    const int Width = 960, Height = 400, Margin = 50, LevelsBetweenMarks = 20, PercentBetweenLines = 20;
    const string Ink = "#5A3220", Faint = "#EBCB98", RandomColour = "#9A9AB0";

    /// <summary>
    /// A rating whose band is in none of these gets no dot for the bot, so a new band needs a place
    /// here.
    /// </summary>
    static readonly (string Name, string Colour, Band[] Bands)[] Series =
    [
        ("first ten", "#58C92F", [Band.Opening]),
        ("introduces something", "#2FA4FA", [Band.Lesson, Band.HardLesson]),
        ("ordinary", "#FF9A24", [Band.Ordinary]),
        ("hard", "#B5162A", [Band.Hard]),
    ];

    public static IEnumerable<string> Draw(IReadOnlyList<Rating> ratings)
    {
        // The last rating sets the scale, so the list must not be empty and must end with the
        // highest level.
        int last = ratings[^1].Level;
        double X(int level) => Margin + (Width - 2.0 * Margin) * level / last;
        // SVG counts downwards from the top: a share of 1 lies at 50 and a share of 0 at 350.
        static double Y(double share) => Height - Margin - (Height - 2 * Margin) * share;
        string Dots(IEnumerable<Rating> of, Func<Rating, double> share, string colour, int size) =>
            $"""<path stroke="{colour}" stroke-width="{size}" stroke-linecap="round" d="{string.Concat(of.Select(
                rating => $"M{X(rating.Level):0.#} {Y(share(rating)):0.#}h.1"))}"/>""";

        yield return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" font-family="sans-serif">""";
        yield return $"""<rect width="{Width}" height="{Height}" fill="#FFFDF5"/>""";
        for (int percent = 0; percent <= 100; percent += PercentBetweenLines)
        {
            yield return $"""<path stroke="{Faint}" d="M{Margin} {Y(percent / 100.0):0}H{Width - Margin}"/>""";
            yield return Text(Margin / 2.0, Y(percent / 100.0) + 5, $"{percent}%", Ink);
        }
        for (int level = LevelsBetweenMarks; level <= last; level += LevelsBetweenMarks)
            yield return Text(X(level), Height - Margin + 22, $"{level}", Ink);
        yield return Text(Width / 2.0, Height - 8, $"Games won on each level, of {ratings[0].Games}", Ink);

        // Spreads the key evenly: the four series stand at 160, 320, 480 and 640, and the random
        // entry at 800.
        double KeyX(int place) => Width * (place + 1.0) / (Series.Length + 2);
        yield return Dots(ratings, rating => rating.Random, RandomColour, 4);
        yield return Text(KeyX(Series.Length), Margin / 2.0, "● at random", RandomColour);
        foreach (var (place, (name, colour, bands)) in Series.Index())
        {
            yield return Dots(ratings.Where(rating => bands.Contains(rating.Band)), rating => rating.Bot, colour, 7);
            yield return Text(KeyX(place), Margin / 2.0, $"● {name}", colour);
        }
        yield return "</svg>";
    }

    static string Text(double x, double y, string text, string colour) =>
        $"""<text x="{x:0}" y="{y:0}" fill="{colour}" font-size="14" text-anchor="middle">{text}</text>""";
}
