namespace Honkville.Game.Puzzle;

/// <summary>All that tells the four headings apart.</summary>
public static class Headings
{
    static readonly (int X, int Y, CarDirection Opposite)[] Table =
    [
        (1, 0, CarDirection.Left),
        (-1, 0, CarDirection.Right),
        (0, -1, CarDirection.Down),
        (0, 1, CarDirection.Up),
        (0, 0, CarDirection.None),
    ];

    public static IReadOnlyList<CarDirection> All { get; } =
        [CarDirection.Right, CarDirection.Left, CarDirection.Up, CarDirection.Down];

    /// <summary>The order in which cars, and then road rollers, get their turn.</summary>
    public static IReadOnlyList<CarDirection> RightOfWay { get; } =
        [CarDirection.Down, CarDirection.Left, CarDirection.Up, CarDirection.Right];

    extension(CarDirection heading)
    {
        public int StepX => Table[(int)heading].X;
        public int StepY => Table[(int)heading].Y;
        public CarDirection Opposite => Table[(int)heading].Opposite;
        public bool IsVertical => heading.StepY != 0;

        /// <summary>One unit ahead in the world, where y points up.</summary>
        public Vector2 Forward => new(heading.StepX, -heading.StepY);
    }

    /// <summary>The way from one tile to another; a change of row counts before a change of column.</summary>
    public static CarDirection Between(Tile from, Tile to) => (to.width - from.width, to.height - from.height) switch
    {
        (_, < 0) => CarDirection.Up,
        (_, > 0) => CarDirection.Down,
        ( < 0, _) => CarDirection.Left,
        ( > 0, _) => CarDirection.Right,
        _ => CarDirection.None,
    };
}
