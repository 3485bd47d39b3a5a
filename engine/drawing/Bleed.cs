namespace Honkville.Engine.Drawing;

/// <summary>How what a node draws goes on past the screen's edges, into the bars of a window of another shape.</summary>
public enum Bleed
{
    /// <summary>
    /// A picture that covers the whole screen runs on, mirrored at its edges, and a plain shade over it shades the bars
    /// too. The rest stays on the screen, where it was laid out.
    /// </summary>
    Covering,

    /// <summary>
    /// Scenery drawn as bands: a picture that spans the screen's width runs on sideways, mirrored, and one that spans
    /// its height up and down. The rest is drawn on past the screen's edges as it is.
    /// </summary>
    Scenery,

    /// <summary>All of it is drawn on past the screen's edges as it is, such as rays that fade out, or passing cars.</summary>
    AsDrawn,

    /// <summary>
    /// A row of like things that spans the screen, such as falling snow: drawn on as it is, and a skeleton's root bones,
    /// the row, go on across the window in copies a row's length apart, each at another point of its loop.
    /// </summary>
    AsRow,
}
