namespace Honkville.Game.Puzzle;

// Which colour a rainbow car takes.
public sealed partial class FindMatches
{
    static readonly CarDirection[] ColumnFirst = [CarDirection.Down, CarDirection.Up, CarDirection.Left, CarDirection.Right];
    static readonly CarDirection[] RowFirst = [CarDirection.Left, CarDirection.Right, CarDirection.Down, CarDirection.Up];

    /// <summary>The colour that completes the most triples (the row's, in a tie), else a neighbour's, else any.</summary>
    public CarType CheckCarInRainbowMatch(int row, int colum, CarDirection dir)
    {
        var across = TriplesCompleted(GetRowPieces(row), CarDirection.Right);
        var upright = TriplesCompleted(GetColumnPieces(colum), CarDirection.Down);
        if ((across.Count < upright.Count ? upright : across) is [.., var colour])
            return colour;

        var anyColour = Dice.Play.Pick(CarTypes.Colours);
        return Board.allTiles[colum, row].Neighbours(dir.IsVertical ? ColumnFirst : RowFirst).Select(cell => cell.Car)
            .FirstOrDefault(car => car is { Type.IsColour: true, isBoxCar: false })?.Type ?? anyColour;
    }

    /// <summary>The colour of each three cars side by side that are a rainbow car and a pair.</summary>
    static List<CarType> TriplesCompleted(List<CarController> line, CarDirection along) =>
    [
        .. from i in Enumerable.Range(0, Math.Max(0, line.Count - 2))
           let triple = line[i..(i + 3)]
           where triple[0].Cell.Next(along) == triple[1].Cell && triple[1].Cell.Next(along) == triple[2].Cell
           where triple.TrueForAll(car => !car.isBoxCar && !car.isSleep)
           let pair = triple.Select(car => car.Type).Where(type => type != CarType.RainBow).ToList()
           where pair is [{ IsColour: true }, _] && pair[0] == pair[1]
           select pair[0],
    ];
}
