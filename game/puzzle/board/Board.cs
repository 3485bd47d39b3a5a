namespace Honkville.Game.Puzzle;

/// <summary>The play field: its cells, its cars and the lists of its elements. Grids are indexed [x, y], row 0 on top.</summary>
public sealed partial class Board : LevelPart
{
    public const float CellSize = 0.88f, CellPixels = CellSize * Camera.PixelsPerUnit;

    /// <summary>Where cell (0, 0) stands before the board slides in.</summary>
    public static readonly Vector2 startPos = new(-3.08f, 2.2f);

    public Map myMap = new();
    public WinType winType;
    public int width, height;
    public int BoardMove = 10;

    public TileBackground[,] allTiles = new TileBackground[0, 0];

    /// <summary>The car that stood on each cell last; <see cref="TileBackground.Car"/> tells whether it still does.</summary>
    public CarController?[,] allDots = new CarController?[0, 0];

    public readonly List<CarController> cars = [];
    public readonly List<TileBackground> tarpaulins = [], lsViruss = [], lsSignalStation = [], lsElectricCar = [], lsbarber = [];
    public readonly List<RoadRoller> lsRoadRoller = [];
    public readonly List<Node> lsAllobjInGame = [];
    public TrainController? trainController;
    public int numOfSignalStation;
    public bool hasBoxCar;

    public readonly MapScriptable mapData = MapScriptable.Catalogue;

    /// <summary>The frame, the checker, the buttons and the parks: what slides in.</summary>
    public Node boardcontent = null!;

    public Node carContent = null!;
    public GuideLine lineHorizontal = null!, lineVertical = null!;
    public Pool desTroyEffect = null!, effectTowTruck = null!, effectRainBow = null!, effectSmoke = null!;
    public Node tarGetPower = null!;

    public TileBackground this[Tile tile] => allTiles[tile.width, tile.height];

    public FindMatches findMatches => Matcher;

    /// <summary>The middle of the board once it has slid in.</summary>
    public Vector2 Center => PlaceOf((width - 1) / 2f, (height - 1) / 2f) + new Vector2(RestingX, 0);

    /// <summary>Something stands on every launch button.</summary>
    public bool IsGridlocked =>
        !myMap.mapIds.Exists(element => Elements.IsButton(element.idContent) && this[element.tile].isActive);

    public TileBackground? CellAt(int x, int y) => myMap.Contains(x, y) ? allTiles[x, y] : null;

    /// <summary>A cell's place within the board.</summary>
    public static Vector2 PlaceOf(float x, float y) => startPos + new Vector2(x, -y) * CellSize;

    /// <summary>Puts something into the scene that goes when the level is reset.</summary>
    public Node Keep(Node element, Node parent, Vector2 position)
    {
        lsAllobjInGame.Add(element);
        return Scene.Spawn(element, parent, position);
    }

    /// <summary>Strikes red cars from the contents of every cell that holds an element.</summary>
    public void RemoveObj(int id)
    {
        foreach (var cell in allTiles.Cast<TileBackground>().Where(cell => cell.CheckObjInMap(id)))
            cell.RemoveGameobjectByID(Elements.CarRed);
    }

    public void ResetLevel()
    {
        if (lsAllobjInGame.Count == 0)
            return;
        lsAllobjInGame.ForEach(element => element.Destroy());
        lsAllobjInGame.Clear();
        cars.Clear();
        tarpaulins.Clear();
        lsElectricCar.Clear();
        Level.ResetLevel();
    }
}
