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
        get => Canvas is null ? AnchorSpan + SizeDelta : Screen.Size / Canvas.ScaleFactor;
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
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale
    {
        get => Canvas is null ? Scale * (parent?.WorldScale ?? Vector2.One) : Scale * Canvas.WorldUnitsPerPixel;
        set => Scale = WorldScale / Scale is { X: > 0 or < 0, Y: > 0 or < 0 } outer ? value / outer : value;
    }

    /// <summary>The upright rectangle around this one, in world units.</summary>
    public Rect WorldRect => Rect.Transformed(Matrix3x2.CreateScale(UnitsPerPixel) * WorldMatrix);

    public bool IsOnCanvas => Canvas != null || parent?.IsOnCanvas == true;

    /// <summary>The units that this node's children are placed in, to a design pixel.</summary>
    public float UnitsPerPixel => IsOnCanvas ? 1 : 1 / Camera.PixelsPerUnit;

    public Matrix3x2 WorldMatrix => MatrixUnder(Canvas is null && parent != null ? parent.WorldMatrix : Matrix3x2.Identity);

    /// <summary>Set on the root of a canvas, which takes its place and size from the screen, not from its parent.</summary>
    internal Canvas? Canvas { get; set; }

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

    internal Matrix3x2 MatrixUnder(in Matrix3x2 outer) => Canvas is null
        ? MatrixOf(LocalPosition, Rotation, Scale) * outer
        : MatrixOf(Camera.View.Center, 0, Scale * Canvas.WorldUnitsPerPixel);

    internal static Matrix3x2 MatrixOf(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
