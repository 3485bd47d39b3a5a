namespace Honkville.Game.Puzzle;

/// <summary>A level as it is stored. Its size counts the outer ring, where the launch buttons stand.</summary>
public sealed class Map
{
    public const int TilesInPark = 4;

    public int width;
    public int height;
    public int numberOfMove;

    /// <summary>How many cells a grass level asks for; other goals are counted from the board.</summary>
    public int numberTarget;

    /// <summary>Every four tiles in a row of this list are one helicopter park.</summary>
    public List<Tile> lsGoalsHelicopter = [];

    /// <summary>The train's track, in driving order.</summary>
    public List<Tile> lsTrainMove = [];

    public WinType winType;
    public List<MapID> mapIds = [];

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    public bool IsInterior(int x, int y) => x > 0 && x < width - 1 && y > 0 && y < height - 1;

    public bool IsCorner(int x, int y) => (x == 0 || x == width - 1) && (y == 0 || y == height - 1);
}
