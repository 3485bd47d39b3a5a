namespace Honkville.Engine.Input;

/// <summary>Makes its node's rectangle catch the pointer, on a canvas or in the world. Pictures and texts alone never do.</summary>
public sealed class HitArea : Component
{
    /// <summary>Each side is at least this long, in design pixels.</summary>
    public float MinSize { get; set; }

    public Rect Area => Rect.Around(Node.Rect.Center, Vector2.Max(Node.Size, new(MinSize)));
}
