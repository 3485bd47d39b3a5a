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
}
