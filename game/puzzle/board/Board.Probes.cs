namespace Honkville.Game.Puzzle;

// Looking for a lane in which the launcher's car would complete a line, for the idle hint.
public sealed partial class Board
{
    /// <summary>
    /// The edge cell to launch from and the second car of the colour, or null. Gaps between the two cars are allowed.
    /// </summary>
    public Tile[]? CheckRowInMatch() => FirstLane(height, y => Nearer(
        Probe(allTiles[0, y], CarDirection.Right), Probe(allTiles[width - 1, y], CarDirection.Left)));

    /// <summary>As <see cref="CheckRowInMatch"/>, but the two cars must touch.</summary>
    public Tile[]? CheckColumnInMatch() => FirstLane(width, x => Nearer(
        Probe(allTiles[x, 0], CarDirection.Down), Probe(allTiles[x, height - 1], CarDirection.Up)));

    static Tile[]? Nearer(Tile[]? first, Tile[]? second) => LengthOf(first) <= LengthOf(second) ? first : second;

    static int LengthOf(Tile[]? lane) =>
        lane is [var from, var to] ? Math.Abs(to.width - from.width) + Math.Abs(to.height - from.height) : int.MaxValue;

    Tile[]? FirstLane(int count, Func<int, Tile[]?> probe) =>
        Launcher.CurrentType.IsColour ? Enumerable.Range(0, count).Select(probe).FirstOrDefault(lane => lane != null) : null;

    Tile[]? Probe(TileBackground edge, CarDirection heading)
    {
        int found = 0;
        for (var cell = edge.Next(heading); cell != null && edge.isActive; cell = cell.Next(heading))
        {
            if (cell.Car?.Type == Launcher.CurrentType)
                found++;
            else if (cell.Car != null || !cell.isActive || found > 0 && heading.IsVertical)
                break;
            if (found == 2)
                return [edge.tile, cell.tile];
        }
        return null;
    }
}
