/*
 * Builds a sprite whose painting runs the paint actions of other sprites. Known holds it by name,
 * so a second call with that name returns the first collage, whatever frame or pieces it passes.
 */
using SkiaSharp;

namespace Honkville.Engine.Drawing;

public sealed partial class Sprite
{
    Sprite(string name, Rect bounds, Action<SKCanvas> paint) => (Name, Bounds, this.paint) = (name, bounds, paint);

    /// <summary>One picture made of others: the pieces, cut to the frame's rounded rectangle, and the frame over them.</summary>
    public static Sprite Collage(string name, Sprite frame, float cornerRadius, IReadOnlyList<CollagePiece> pieces) =>
        Known.GetOrAdd(name, _ => new(name, frame.Bounds, canvas =>
        {
            const float underFrame = 8;
            var half = frame.Size / 2;
            canvas.Save();
            canvas.Translate(half.X, half.Y);
            var inside = new SKRect(underFrame - half.X, underFrame - half.Y, half.X - underFrame, half.Y - underFrame);
            canvas.ClipRoundRect(new(inside, cornerRadius), antialias: true);
            foreach (var piece in pieces)
                Paste(canvas, piece);
            // Drops the clip and the centred origin, since the frame paints from its top left
            // corner.
            canvas.Restore();
            frame.paint(canvas);
        }));

    static void Paste(SKCanvas canvas, CollagePiece piece)
    {
        var picture = Named(piece.art);
        float scale = piece.size > 0 ? piece.size / Math.Max(picture.Size.X, picture.Size.Y) : 1;
        canvas.Save();
        // The canvas's y points down, so y and the angle change sign.
        canvas.Translate(piece.x, -piece.y);
        canvas.RotateDegrees(-piece.rotation);
        canvas.Scale(piece.flip ? -scale : scale, scale);
        // Applied to the picture first, so that it scales, flips and turns about its middle.
        canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
        picture.paint(canvas);
        canvas.Restore();
    }
}
