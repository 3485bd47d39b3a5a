using SkiaSharp;

namespace Honkville.Tools.Shots;

/// <summary>Marks a static method <c>void Name(Studio studio)</c> as one of <c>tools shots</c>. Its name in snake_case names its files.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute : Attribute;

/// <summary>Where one shot is taken: the language and window that were asked for, and the folder for its pictures.</summary>
sealed class Studio(string name, string folder, string language, Vector2 windowSize)
{
    /// <summary>Sets a game's language and window.</summary>
    public T Prepare<T>(T game) where T : Windowless
    {
        game.Runtime.MakeCurrent();
        game.WindowSize = windowSize;
        Localization.Language = language;
        return game;
    }

    /// <summary>Writes NAME.png, or NAME_DETAIL.png.</summary>
    public void Snap(Windowless game, string detail = "")
    {
        Prepare(game).Step();
        game.Screenshot(PathOf(detail));
    }

    /// <summary>Writes frames of a game side by side, a given time apart.</summary>
    public void Film(Windowless game, int frames, float secondsApart, string detail = "")
    {
        Prepare(game).Step();
        Sheet(detail, Math.Min(frames, 4), windowSize, Enumerable.Range(0, frames).Select(_ =>
        {
            var frame = game.Capture();
            game.Run(secondsApart);
            return frame;
        }));
    }

    /// <summary>Writes a contact sheet, each picture fitted into a cell, and disposes of the pictures.</summary>
    public void Sheet(string detail, int columns, Vector2 cell, IEnumerable<SKImage> pictures)
    {
        var all = pictures.ToList();
        using var surface = SKSurface.Create(new SKImageInfo(columns * (int)cell.X, (all.Count + columns - 1) / columns * (int)cell.Y));
        surface.Canvas.Clear(new SKColor(0xC3, 0xC4, 0xE8));
        foreach (var (i, picture) in all.Index())
        {
            var place = SKRect.Create(i % columns * cell.X, i / columns * cell.Y, cell.X, cell.Y).AspectFit(new(picture.Width, picture.Height));
            surface.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            picture.Dispose();
        }
        using var sheet = surface.Snapshot();
        Windowless.WritePng(sheet, PathOf(detail));
    }

    /// <summary>A file of this shot's own, beside its pictures.</summary>
    public string PathOf(string detail, string extension) => Path.Combine(folder, $"{name}_{detail}.{extension}");

    string PathOf(string detail) => Path.Combine(folder, detail == "" ? $"{name}.png" : $"{name}_{detail}.png");
}
