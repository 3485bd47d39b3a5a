namespace Honkville.Game.Puzzle;

/// <summary>A grid coordinate, in the shape that level files give it. Equal coordinates are equal tiles.</summary>
public record struct Tile(int width, int height)
{
    /// <summary>The column, x.</summary>
    public int width = width;

    /// <summary>The row, y, counted from the top.</summary>
    public int height = height;
}
