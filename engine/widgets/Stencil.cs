namespace Honkville.Engine.Widgets;

/// <summary>A plain colour over its node's rectangle, with rounded holes cut out of it. The holes may overlap.</summary>
public sealed class Stencil : Visual
{
    /// <summary>In design pixels about the node's pivot.</summary>
    public List<(Rect Area, float CornerRadius)> Holes { get; } = [];

    internal override void Draw(Painter painter)
    {
        painter.ClipOut(Holes);
        painter.Fill(Node.Rect, 0, Color);
        painter.Unclip();
    }

    // A shade over the whole screen shades the bars too, but for what of a lit area reaches past the screen's edge.
    internal override void DrawIntoBars(Painter painter)
    {
        painter.ClipOut(Holes);
        if (!painter.CarryOn(Node.Rect, Color) && painter.Bleed == Bleed.Scenery)
            painter.Fill(Node.Rect, 0, Color);
        painter.Unclip();
    }
}
