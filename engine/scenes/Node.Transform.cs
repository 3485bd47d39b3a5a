namespace Honkville.Engine.Scenes;

// Every node is an anchored rectangle; with the default anchors and no size it is simply a point. Nothing is cached,
// so a value read right after a change is already true.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the parent's rectangle that this one hangs from: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>In design pixels, in the world as on a canvas.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle about the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>From the parent's pivot to this one: design pixels on a canvas, world units outside.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>In world units, for nodes on a canvas too, so anything can fly to anything.</summary>
    public Vector2 Position
    {
        get => parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale
    {
        get => Scale * (parent?.WorldScale ?? Vector2.One);
        set => Scale = parent?.WorldScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var position = LocalPosition;
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    Vector2 AnchorSpan => AnchorMin == AnchorMax || parent is null ? default : parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            if (parent is null)
                return default;
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot;
            return share == default ? default : parent.Size * share;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;
}
