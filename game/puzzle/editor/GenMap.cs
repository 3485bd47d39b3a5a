namespace Honkville.Game.Puzzle;

/// <summary>The level editor's board and the record being edited.</summary>
public sealed partial class GenMap : Singleton<GenMap>
{
    public const int SmallestSide = 2, LargestSide = 12;

    /// <summary>Where the top-left cell of a board eight or nine cells wide stands.</summary>
    public static readonly Vector2 Origin = new(-3.5f * Board.CellPixels, 3.5f * Board.CellPixels);

    const float Step = Board.CellPixels;

    public Node content = null!;

    /// <summary>The palette's tab buttons, each with its page at the same index.</summary>
    public List<Node> lsButtonTops = [];

    public List<Node> lsViewPanel = [];

    public TileBackground[,] allTiles = new TileBackground[0, 0];

    /// <summary>The cell's look, and the two backgrounds that alternate on the board.</summary>
    public Template tilePreb = null!;

    public Template[] mapTile = [];

    /// <summary>Where the top-left cell stands; moved before each build.</summary>
    public Vector2 startPos;

    public Vector2 origin;

    public Map myMap = new();
    public MapScriptable mapData = MapScriptable.Catalogue;

    /// <summary>The palette element that a press on a cell places.</summary>
    public MapElementContent? mapItemGen;

    /// <summary>When false, a press takes the cell's last element away.</summary>
    public bool isAdd = true;

    public int level;

    /// <summary>Shown in add mode and in remove mode.</summary>
    public Node btnAdd = null!, btnRemove = null!;

    public readonly List<Node> lsAllGameobject = [];

    /// <summary>Keeps the board inside its part of the screen.</summary>
    internal Node view = null!;

    internal MapViewController fields = null!;

    protected override void Awake() => origin = startPos = Origin;

    protected override void Start()
    {
        OnButtonTopClick(0);
        myMap = new();
        OnButtonAddOrRemove(true);
    }

    public void OnButtonTopClick(int index)
    {
        foreach (var (i, (button, page)) in lsButtonTops.Zip(lsViewPanel).Index())
        {
            button.Find("On")!.Active = i == index;
            button.Find("Off")!.Active = i != index;
            page.Active = i == index;
        }
    }

    public void OnButtonAddOrRemove(bool bo)
    {
        isAdd = bo;
        btnAdd.Active = bo;
        btnRemove.Active = !bo;
    }

    static void Tell(string textKey, params object?[] values) => NoticePopup.Show(Localization.Format(textKey, values));
}
