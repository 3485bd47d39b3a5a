namespace Honkville.Game.Puzzle;

/// <summary>
/// The matcher: once everything stands still it looks for three or more of a colour in a line, and explodes them.
/// </summary>
public sealed partial class FindMatches : LevelPart
{
    /// <summary>The cars found since the last explosion ended, in the order found.</summary>
    public readonly List<CarController> currentMatches = [];

    /// <summary>An explosion is running.</summary>
    public bool isMatched;

    /// <summary>A car was woken, and no scan has run since.</summary>
    public bool isSleep;

    /// <summary>The explosions of this launch.</summary>
    public int countMatch;

    public bool IsScanPending { get; private set; }

    bool CanScan => !Level.isTransforming && !Level.IsPlacingCar && !Level.HasCarMoving() && !Level.HasCarCanMove();

    /// <summary>One scan, now. While anything may still move it does nothing, and the callback is not called.</summary>
    public bool FindAllMatches(Action? callback)
    {
        if (!CanScan)
            return false;
        foreach (var cell in Board.allTiles)
        {
            GetNearbyPieces(cell.Next(CarDirection.Left), cell, cell.Next(CarDirection.Right));
            GetNearbyPieces(cell.Next(CarDirection.Down), cell, cell.Next(CarDirection.Up));
        }
        isSleep = false;
        if (currentMatches.Count > 0 && !isMatched)
        {
            isMatched = Level.isNoMatchClear = true;
            StartRoutine(MakeBoomCarsIsMatched());
        }
        else
        {
            Level.isLockOn = false;
        }
        callback?.Invoke();
        return true;
    }

    /// <summary>Asks for a scan as soon as nothing can move, and for the board to settle after it.</summary>
    public void StartFindDelayTime()
    {
        if (!IsScanPending)
            StartRoutine(FindFindAllMatches1());
    }

    public List<CarController> GetRowPieces(int row) =>
        CarsAlong(Enumerable.Range(0, Board.width).Select(x => Board.allTiles[x, row]));

    public List<CarController> GetColumnPieces(int column) =>
        CarsAlong(Enumerable.Range(0, Board.height).Select(y => Board.allTiles[column, y]));

    static List<CarController> CarsAlong(IEnumerable<TileBackground> line) =>
        [.. line.Select(cell => cell.Car).OfType<CarController>()];

    static CarController? Matchable(TileBackground? cell) =>
        cell is { isSleep: false, isBoxCar: false, Car: { isMoveComplete: true, Type.IsColour: true } car } ? car : null;

    IEnumerator FindFindAllMatches1()
    {
        IsScanPending = true;
        do
            yield return Wait.Frame;
        while (!CanScan);
        IsScanPending = false;
        FindAllMatches(Level.CheckCarsCanMove);
    }

    void GetNearbyPieces(TileBackground? first, TileBackground middle, TileBackground? last)
    {
        if (Matchable(middle) is not { } b || Matchable(first) is not { } a || Matchable(last) is not { } c
            || a.Type != b.Type || b.Type != c.Type)
            return;
        AddToListAndMatch(a);
        AddToListAndMatch(b);
        AddToListAndMatch(c);
    }

    void AddToListAndMatch(CarController car)
    {
        if (!currentMatches.Contains(car))
            currentMatches.Add(car);
        Launcher.lsCars.Remove((int)car.Type);
    }
}
