using SkiaSharp;

namespace Honkville.Engine.Drawing;

public sealed partial class Sprite
{
    /// <summary>Many pictures that never move, as one, which is far cheaper to draw. Each is stretched over its rectangle.</summary>
    /// <param name="name">Two mosaics of one name are the same mosaic.</param>
    public static Sprite Mosaic(string name, IReadOnlyList<(Sprite Picture, Rect Place)> pieces) => Known.GetOrAdd(name, _ =>
    {
        var bounds = pieces.Select(piece => piece.Place).Aggregate((all, place) => all.Union(place));
        return new(name, bounds, canvas =>
        {
            foreach (var (picture, place) in pieces)
            {
                var to = SKRect.Create(place.X - bounds.X, bounds.Max.Y - place.Max.Y, place.Width, place.Height);
                foreach (var (part, goal) in NineSlice.Of(SKRect.Create(picture.Size.X, picture.Size.Y), to, picture.Slices ?? default, Vector2.One, 1))
                    picture.PaintPart(canvas, part, goal);
            }
        });
    });

    void PaintPart(SKCanvas canvas, SKRect part, SKRect to)
    {
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / part.Width, to.Height / part.Height);
        canvas.Translate(-part.Left, -part.Top);
        paint(canvas);
        canvas.Restore();
    }
}
