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

    // Skia's own font manager knows no fonts where it is built without the system's font library, so the usual
    // folders are searched too, bold sans faces first, since they are nearest to the game's own.
    static readonly Lazy<string[]> FontFiles = new(() => [.. FontFolders()
        .SelectMany(folder => Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }) : [])
        .Where(path => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
        .OrderBy(path => (!Named(path, "sans"), !Named(path, "bold"), Named(path, "mono") || Named(path, "italic") || Named(path, "oblique"), path))]);

    static readonly ConcurrentDictionary<string, SKTypeface?> FontsOnFile = new();

    static SKTypeface? SystemFaceWith(int character) =>
        SKFontManager.Default.MatchCharacter(character)
        ?? FontFiles.Value.Select(path => FontsOnFile.GetOrAdd(path, static path => SKTypeface.FromFile(path))).FirstOrDefault(face => face != null && Has(face, character));

    static bool Named(string path, string word) => Path.GetFileName(path).Contains(word, StringComparison.OrdinalIgnoreCase);

    static IEnumerable<string> FontFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
            Path.Combine(home, ".fonts"),
            Path.Combine(home, "Library", "Fonts"),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            "/Library/Fonts",
        ];
    }

    static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    static SKTypeface Embedded(string name) => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name));

    /// <summary>A character's outline and advance at <see cref="Em"/>.</summary>
    public sealed record Glyph(SKPath? Outline, float Advance);
}
