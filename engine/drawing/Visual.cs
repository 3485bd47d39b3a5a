namespace Honkville.Engine.Drawing;

/// <summary>A component that draws. It measures in design pixels about its node's pivot, in the world as on a canvas.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A rectangle that this visual is sure to hide completely.</summary>
    internal virtual Rect? OpaqueArea => null;

    internal abstract void Draw(Painter painter);

    /// <summary>
    /// In a window of another shape: what of this carries on into the bars beside or above the screen. Only scenery
    /// is drawn there as it is; see <see cref="Bleed"/>.
    /// </summary>
    internal virtual void DrawIntoBars(Painter painter)
    {
        if (painter.Bleed == Bleed.Scenery)
            Draw(painter);
    }

    /// <summary>In a window of another shape: what of this is drawn into the bars when all of it is drawn on as it is.</summary>
    internal virtual void DrawPastScreen(Painter painter) => Draw(painter);
}
