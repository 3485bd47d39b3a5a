namespace Honkville.Game.Puzzle;

/// <summary>A place on the grid: <see cref="width"/> is the column, <see cref="height"/> the row from the top.</summary>
public sealed record Tile
{
    public int width;
    public int height;

    public Tile() { }

    public Tile(int width, int height) => (this.width, this.height) = (width, height);

    public override string ToString() => $"({width}, {height})";
}
