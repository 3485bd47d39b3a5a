using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>The part of a level that never changes. Cells are numbered row by row.</summary>
public sealed class Streets
{
    public const int Outside = -1;

    /// <summary>The order in which a virus, or a tow truck, looks around.</summary>
    public static ReadOnlySpan<CarDirection> Sides => [CarDirection.Right, CarDirection.Left, CarDirection.Down, CarDirection.Up];

    readonly int[] neighbours;

    public Streets(int width, int height)
    {
        Width = width;
        Height = height;
        Floors = [.. Enumerable.Repeat(Floor.Plain, Cells)];
        neighbours = [.. Enumerable.Range(0, Cells).SelectMany(Around)];
        Lines = [.. LinesOfThree()];
    }

    public int Width { get; }
    public int Height { get; }
    public int Cells => Width * Height;
    public Floor[] Floors { get; }

    /// <summary>Every three cells in a line, in the order in which the game looks for matches.</summary>
    public (int First, int Middle, int Last)[] Lines { get; }

    public WinType Goal { get; init; }
    public bool HasGauge { get; init; }
    public List<(int Cell, CarDirection Heading)> Buttons { get; } = [];
    public List<int[]> Parks { get; } = [];
    public List<int> Track { get; } = [];
    public Dictionary<int, List<int>> ArmsByHead { get; } = [];

    public int CellAt(Tile tile) => tile.height * Width + tile.width;

    public Tile TileOf(int cell) => new(cell % Width, cell / Width);

    public int Next(int cell, CarDirection heading) => neighbours[cell * 4 + (int)heading];

    public bool IsOnRing(int cell) => neighbours.AsSpan(cell * 4, 4).Contains(Outside);

    public bool IsCorner(int cell) => neighbours.AsSpan(cell * 4, 4).Count(Outside) > 1;

    // In the order of CarDirection.
    int[] Around(int cell)
    {
        var (x, y) = (cell % Width, cell / Width);
        return
        [
            x < Width - 1 ? cell + 1 : Outside,
            x > 0 ? cell - 1 : Outside,
            y > 0 ? cell - Width : Outside,
            y < Height - 1 ? cell + Width : Outside,
        ];
    }

    IEnumerable<(int, int, int)> LinesOfThree()
    {
        for (int x = 0; x < Width; x++)
        {
            for (int y = 0; y < Height; y++)
            {
                int cell = y * Width + x;
                if (x > 0 && x < Width - 1)
                    yield return (cell - 1, cell, cell + 1);
                if (y > 0 && y < Height - 1)
                    yield return (cell + Width, cell, cell - Width);
            }
        }
    }
}
