namespace Honkville.Engine.Scenes;

// What a node passes down to everything below it when the scene is drawn and touched.
public sealed partial class Node
{
    /// <summary>Multiplies the opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Higher orders are drawn on top and touched first, in the world and on canvases alike; equal orders follow
    /// the hierarchy. Null takes the parent's.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>Null takes the parent's.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// How this node and all below it go on into the bars of a window of another shape; null takes the parent's. Where
    /// they are drawn on past the screen, what their animations bring in from past its edge comes from past the window's.
    /// </summary>
    public Bleed? Bleed { get; set; }

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Rows, columns and grids leave this child where it is.</summary>
    public bool IgnoresLayout { get; set; }

    internal Bleed BleedInScene => Bleed ?? parent?.BleedInScene ?? Drawing.Bleed.Covering;
}
