/*
 * Stores a corner and a size, and works out the other edges from them on each call. Between takes
 * two opposite corners in any order, and Union and Transformed rely on it; the constructors,
 * Around and Inset keep a negative size as it comes.
 */
namespace Honkville.Engine.Drawing;

/// <summary>An upright rectangle; y points up, so <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height)) { }

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Insets wider than the rectangle turn its size negative: width 10 less 6 and 6 gives -2, and
    /// Contains then fails for every point.
    /// </summary>
    public Rect Inset(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Left - by.Right, Height - by.Top - by.Bottom);

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Union(Between(Vector2.Transform(new(X, Max.Y), matrix), Vector2.Transform(new(Max.X, Y), matrix)));
}
