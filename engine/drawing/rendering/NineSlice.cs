using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>The parts of a sliced picture, each with where it goes, y down. Parts with no room are left out.</summary>
struct NineSlice
{
    SKRect from, fromInside, to, toInside;
    int next;

    public (SKRect Part, SKRect Goal) Current { get; private set; }

    /// <param name="fromScale">The picture's units to one of the slices'.</param>
    /// <param name="toScale">The goal's units to one of the slices'.</param>
    public static NineSlice Of(SKRect from, SKRect to, Insets slices, Vector2 fromScale, float toScale) =>
        new() { from = from, to = to, fromInside = Inside(from, slices, fromScale), toInside = Inside(to, slices, new(toScale)) };

    public readonly NineSlice GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < 9)
        {
            Current = (Cell(from, fromInside, next), Cell(to, toInside, next));
            next++;
            if (Current is { Part: { Width: > 0, Height: > 0 }, Goal: { Width: > 0, Height: > 0 } })
                return true;
        }
        return false;
    }

    static SKRect Inside(SKRect rect, Insets slices, Vector2 scale) => new(
        rect.Left + slices.Left * scale.X, rect.Top + slices.Top * scale.Y,
        rect.Right - slices.Right * scale.X, rect.Bottom - slices.Bottom * scale.Y);

    static SKRect Cell(SKRect outer, SKRect inner, int index)
    {
        ReadOnlySpan<float> x = [outer.Left, inner.Left, inner.Right, outer.Right], y = [outer.Top, inner.Top, inner.Bottom, outer.Bottom];
        var (row, column) = Math.DivRem(index, 3);
        return new(x[column], y[row], x[column + 1], y[row + 1]);
    }
}
