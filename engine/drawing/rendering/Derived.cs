using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>A picture's outline or blur, painted once like any other artwork: as live filters they would cost most of a frame.</summary>
/// <param name="Radius">In the picture's own design pixels.</param>
abstract record Derived(Sprite Sprite, int Radius) : IArtwork
{
    public abstract Rect Bounds { get; }

    public abstract void Paint(SKCanvas canvas);

    protected void PaintSprite(SKCanvas canvas, SKImageFilter filter)
    {
        using var paint = new SKPaint { ImageFilter = filter };
        int outer = canvas.SaveLayer(paint);
        ((IArtwork)Sprite).Paint(canvas);
        canvas.RestoreToCount(outer);
    }
}

/// <summary>The picture's silhouette in white, grown by the radius.</summary>
sealed record Halo(Sprite Sprite, int Radius) : Derived(Sprite, Radius)
{
    public override Rect Bounds => Sprite.Bounds.Inset(-Radius);

    // A blur, cut off hard where it is still faint, grows a shape with round corners.
    public override void Paint(SKCanvas canvas)
    {
        const float steepness = 14, faint = 0.7f;
        using var cutOff = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, steepness, -faint]);
        using var blur = SKImageFilter.CreateBlur(Radius * 0.6f, Radius * 0.6f);
        using var grow = SKImageFilter.CreateColorFilter(cutOff, blur);
        canvas.Translate(Radius, Radius);
        PaintSprite(canvas, grow);
    }
}

sealed record Blurred(Sprite Sprite, int Radius) : Derived(Sprite, Radius)
{
    public override Rect Bounds => Sprite.Bounds;

    public override void Paint(SKCanvas canvas)
    {
        using var blur = SKImageFilter.CreateBlur(Radius, Radius);
        PaintSprite(canvas, blur);
    }
}
