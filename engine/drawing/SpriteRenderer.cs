namespace Honkville.Engine.Drawing;

/// <summary>A picture at the size it was drawn, with its own pivot on the node. <see cref="Image"/> fits one into a rectangle.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }

    internal override Rect? OpaqueArea => Sprite is { IsKnownOpaque: true } && !FlipX ? Sprite.Bounds : null;

    internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.Draw(Sprite, Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), Color);
    }

    internal override void DrawIntoBars(Painter painter)
    {
        if (Sprite != null && !painter.CarryOn(Sprite, Sprite.Bounds, Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), Color))
            base.DrawIntoBars(painter);
    }
}
