namespace Honkville.Engine.Drawing;

/// <summary>A treatment of the pictures on a node and below it. Several nodes may share one and change together.</summary>
public sealed record Material
{
    /// <summary>From 0, full colour, to 1, grey-scale.</summary>
    public float Grey { get; set; }

    /// <summary>A rim around each picture's silhouette, in design pixels.</summary>
    public float OutlineWidth { get; set; }
    public float OutlineAlpha { get; set; } = 1;
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The blur's radius, in design pixels.</summary>
    public float Blur { get; set; }
}
