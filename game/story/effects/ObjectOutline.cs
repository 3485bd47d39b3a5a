namespace Honkville.Game.Story;

/// <summary>A picture that can be given a rim.</summary>
public sealed class ObjectOutline(SpriteRenderer spriteRenderer)
{
    /// <summary>In world units.</summary>
    public float outlineBaseWidth = 0.03f;

    public void SetAlpha(float alpha)
    {
        var material = spriteRenderer.Node.Material ??= new();
        (material.OutlineWidth, material.OutlineAlpha) = (outlineBaseWidth * Camera.PixelsPerUnit, alpha);
    }
}
