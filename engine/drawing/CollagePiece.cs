namespace Honkville.Engine.Drawing;

/// <summary>One picture of a <see cref="Sprite.Collage"/>, placed by its middle. y points up.</summary>
public sealed class CollagePiece
{
    /// <summary>Its path under Art/.</summary>
    public string art = "";
    public float x, y;

    /// <summary>Its longer side; 0 keeps the size that it was drawn at.</summary>
    public float size;

    /// <summary>Degrees counter-clockwise.</summary>
    public float rotation;
    public bool flip;
}
