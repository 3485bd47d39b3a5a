namespace Honkville.Game.Puzzle;

/// <summary>One cell of the board: what stands on it, and the flags and counters that go with that.</summary>
public sealed partial class TileBackground : LevelPart
{
    public const int WreckAtBuild = 5, ChargesAtBuild = 2, FillsAtBuild = 2, PumpsAtBuild = 3;

    public Tile tile;

    /// <summary>The cell is free: a car may drive through it or stop on it.</summary>
    public bool isActive = true;

    public bool isLock, isSleep, isBoxCar;
    public bool isGrass, isSnow, isBoardSleep, isBoardLock;
    public bool isTrafficConner, isSignalStation, isBarberHead;
    public int WreckCar, trafficNumber, numOfCharge, numberOfGas, pumpTimes;
    public CarDirection directionChange = CarDirection.None;
    public CarType carTypeChange = CarType.None;

    /// <summary>The elements' objects, index for index with <see cref="lsMapId"/>.</summary>
    public readonly List<Node> objContent = [];

    public readonly List<MapID> lsMapId = [];

    /// <summary>The id that was placed last.</summary>
    public int idContent;

    public int X => tile.width;
    public int Y => tile.height;
    public Vector2 Position => Node.Position;
    public bool Turns => directionChange != CarDirection.None;
    public bool Paints => carTypeChange != CarType.None;

    /// <summary>It locks, or puts to sleep, a car that drives onto it.</summary>
    public bool Traps => isBoardLock || isBoardSleep;

    /// <summary>The car here; one that was cleared or delivered counts as none.</summary>
    public CarController? Car => Board.allDots[X, Y] is { IsGone: false } car ? car : null;

    /// <summary>The neighbour that way, or null at the edge.</summary>
    public TileBackground? Next(CarDirection heading) =>
        heading == CarDirection.None ? null : Board.CellAt(X + heading.StepX, Y + heading.StepY);

    /// <summary>The neighbours that are on the board, in the order asked for.</summary>
    public IEnumerable<TileBackground> Neighbours(params CarDirection[] sides) => sides.Select(Next).OfType<TileBackground>();

    public static int GetTypeOfObject(int id) => Elements.KindOf(id);

    public bool CheckObjInMap(int id) => GetTileBlockById(id) != null;

    /// <summary>The first object of an id, or of a family.</summary>
    public Node? GetTileBlockById(int id) =>
        objContent.ElementAtOrDefault(lsMapId.FindIndex(entry => Elements.Matches(entry.idContent, id)));

    public Node? GetObjContentById(int id) => objContent.ElementAtOrDefault(lsMapId.FindIndex(entry => entry.idContent == id));

    public void Enter(Node element, int id)
    {
        objContent.Add(element);
        lsMapId.Add(new(tile, id));
        idContent = id;
    }

    /// <summary>Takes the entries of an id or a family off the lists; their objects are the caller's to hide.</summary>
    public void RemoveGameobjectByID(int id)
    {
        for (int i = lsMapId.Count - 1; i >= 0; i--)
        {
            if (!Elements.Matches(lsMapId[i].idContent, id))
                continue;
            lsMapId.RemoveAt(i);
            objContent.RemoveAt(i);
        }
    }

    /// <summary>Sets the flags and counters that an element brings with it.</summary>
    public void Flag(int id)
    {
        int variant = Elements.VariantOf(id);
        switch (id, Elements.FamilyOf(id))
        {
            case (Elements.Lock, _): isLock = true; break;
            case (Elements.Sleep, _): isSleep = true; break;
            case (Elements.BoxCar, _) or (_, Elements.Tarpaulin): isBoxCar = true; break;
            case (Elements.VirusCone, _): (isTrafficConner, trafficNumber) = (true, 1); break;
            case ( < Elements.VirusCone, Elements.TrafficCones): (isTrafficConner, trafficNumber) = (true, variant + 1); break;
            case (_, Elements.TrafficCones): isSignalStation = true; break;
            case (Elements.WreckCar, _): WreckCar = WreckAtBuild; break;
            case (Elements.GasStation, _): numberOfGas = FillsAtBuild; break;
            case (Elements.HotAirBalloon, _): pumpTimes = PumpsAtBuild; break;
            case (Elements.Snow, _): isSnow = true; break;
            case (Elements.Grass, _): isGrass = true; break;
            case (Elements.BoardLock, _): isBoardLock = true; break;
            case (Elements.BoardSleep, _): isBoardSleep = true; break;
            case (_, Elements.Rotate): directionChange = (CarDirection)variant; break;
            case (_, Elements.ElectricCar): numOfCharge = ChargesAtBuild; break;
            case (_, Elements.PaintCar): carTypeChange = (CarType)variant; break;
        }
    }
}
