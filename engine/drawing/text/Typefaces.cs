using System.Collections.Concurrent;
using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>The game's two typefaces, and the system's for the characters that they lack.</summary>
static class Typefaces
{
    /// <summary>Fonts are made at this size and scaled from it.</summary>
    public const float Em = 100;

    static readonly SKTypeface Heavy = Embedded("Heavy.ttf"), Running = Embedded("Running.ttf");
    static readonly ConcurrentDictionary<(int Character, bool Running), Glyph> Glyphs = new();

    public static Glyph GlyphOf(int character, bool running) => Glyphs.GetOrAdd((character, running), static key =>
    {
        var own = key.Running ? Running : Heavy;
        using var font = new SKFont(Has(own, key.Character) ? own : SystemFaceWith(key.Character) ?? own, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        ushort id = font.GetGlyph(key.Character);
        return new(font.GetGlyphPath(id), font.MeasureText([id]));
    });

    static SKTypeface? SystemFaceWith(int character) =>
        SKFontManager.Default.MatchCharacter(character)
        ?? SKFontManager.Default.FontFamilies.Select(SKFontManager.Default.MatchFamily).FirstOrDefault(face => face != null && Has(face, character));

    static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    static SKTypeface Embedded(string name) => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name));

    /// <summary>A character's outline and advance at <see cref="Em"/>.</summary>
    public sealed record Glyph(SKPath? Outline, float Advance);
}
