namespace Honkville.Game;

/// <summary>The game's ways of writing: white with a rim on colour, plain ink on cream.</summary>
public static class Lettering
{
    public const float Score = 106, Title = 78, Heading = 60, Counter = 44, Small = 32;

    /// <summary>Running text on cream; wraps to its label's width.</summary>
    public static readonly TextStyle Body = new(42, Palette.Ink) { Running = true, Wraps = true };

    /// <summary>A quiet line on cream, above or below something that matters more.</summary>
    public static readonly TextStyle Caption = new(34, Palette.SoftInk) { Wraps = true };

    /// <summary>For a surface of the given tone.</summary>
    public static TextStyle On(Tone surface, float size) => new(size, Color.White) { Outline = surface.Outline };

    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>For scores and prizes.</summary>
    public static TextStyle Gold(float size) => new(size, Tone.Yellow.Light) { Foot = Tone.Yellow.Shade, Outline = Tone.Orange.Outline };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle Wrapping(this TextStyle style) => style with { Wraps = true };
}
