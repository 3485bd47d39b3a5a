namespace Honkville.Game.Tutorials;

/// <summary>
/// The board that a demonstration is staged on, with the real pictures and none of the rules. Cells count the ring of
/// buttons, as on the real board. It remembers how each piece was put down, and so can put everything back.
/// </summary>
public sealed class MiniBoard
{
    /// <summary>Added to the sorting orders that the pieces have on the real board.</summary>
    public const int Lift = Layers.Tutorials + 100;

    const float FrameMargin = 128;

    readonly int columns, rows;
    readonly List<Action> resets = [];
    readonly Pool bursts, puffs;

    /// <param name="innerColumns">Without the ring.</param>
    public MiniBoard(int innerColumns, int innerRows)
    {
        (columns, rows) = (innerColumns + 2, innerRows + 2);
        var cells = new Vector2(columns, rows) * Board.CellPixels;
        Node = Ui.Box(cells.X, cells.Y,
            Ui.Image(Art.Board.Frame, cells.X + FrameMargin, cells.Y + FrameMargin),
            Ui.Group([.. from y in Enumerable.Range(0, rows) from x in Enumerable.Range(0, columns) select Square(x, y)]),
            new Node().With(new Pool(BoardEffects.CarBurst), out bursts).With(new Pool(BoardEffects.Dust), out puffs)
                .Ordered(Lift + BoardOrder.Effects));
    }

    public Node Node { get; }

    /// <summary>The demonstration's launches, in the order in which they are played.</summary>
    public List<Run> Runs { get; } = [];

    public Vector2 PlaceOf(float x, float y) => new Vector2(x - (columns - 1) / 2f, (rows - 1) / 2f - y) * Board.CellPixels;

    public Node Put(int elementId, float x, float y) => Put(MapScriptable.Catalogue.GetItemGamplayByID(elementId)!(), x, y);

    /// <summary>Each cycle starts with the piece as it is now: here, in this skin, shown or hidden.</summary>
    public Node Put(Node piece, float x, float y)
    {
        foreach (var part in piece.Descendants().Prepend(piece))
            part.SortingOrder += Lift;
        var (shown, order, rig) = (piece.Active, piece.SortingOrder, piece.GetInChildren<Skeleton>());
        string? skin = rig?.Skin;
        resets.Add(() =>
        {
            (piece.AnchoredPosition, piece.SortingOrder, piece.Active) = (PlaceOf(x, y), order, shown);
            if (rig?.SetSkin(skin).StartAnimation is { } looping)
                rig.Play(looping, loop: true);
        });
        piece.AnchoredPosition = PlaceOf(x, y);
        piece.SetParent(Node);
        return piece;
    }

    public Node Car(CarType colour, CarDirection heading, int x, int y, bool shown = true) =>
        Put(CarPicture(CarLooks.SkinOf(colour), heading).Do(car => car.Active = shown), x, y);

    public static Node CarPicture(string skin, CarDirection heading) =>
        new Node().Ordered(BoardOrder.Cars).With(new Skeleton(CarLooks.RigOf(heading)) { StartAnimation = "Idle" }.SetSkin(skin));

    /// <summary>A car that is launched from the ring and stops on a cell.</summary>
    public Run Launch(CarType colour, CarDirection heading, int x, int y, params Node[] partners)
    {
        var (fromX, fromY) = heading switch
        {
            CarDirection.Right => (0, y),
            CarDirection.Left => (columns - 1, y),
            CarDirection.Down => (x, 0),
            _ => (x, rows - 1),
        };
        var mover = Car(colour, heading, fromX, fromY, shown: false);
        Runs.Add(new(colour, heading, mover, PlaceOf(fromX, fromY), PlaceOf(x, y), partners));
        return Runs[^1];
    }

    /// <summary>A launch that stops on a cell just before two cars of its colour.</summary>
    public Run Triple(CarType colour, CarDirection heading, int x, int y) =>
        Launch(colour, heading, x, y, Pair(colour, heading, x, y));

    /// <summary>Two cars in line past a cell, nose to nose so that neither could drive off. The farther comes first.</summary>
    public Node[] Pair(CarType colour, CarDirection side, int x, int y) =>
    [
        Car(colour, side.Opposite, x + 2 * side.StepX, y + 2 * side.StepY),
        Car(colour, side, x + side.StepX, y + side.StepY),
    ];

    public void Reset() => resets.ForEach(reset => reset());

    public void Burst(Node car, CarType colour)
    {
        BoardEffects.Burst(bursts.Spawn(car.Position), colour);
        car.Active = false;
    }

    /// <summary>Each piece goes in a puff of dust.</summary>
    public void Vanish(params Node[] pieces)
    {
        foreach (var piece in pieces)
        {
            puffs.Spawn(piece.Position);
            piece.Active = false;
        }
    }

    Node? Square(int x, int y)
    {
        var (inColumns, inRows) = (x > 0 && x < columns - 1, y > 0 && y < rows - 1);
        var inward = inRows ? x == 0 ? CarDirection.Right : CarDirection.Left : y == 0 ? CarDirection.Down : CarDirection.Up;
        var square = (inColumns, inRows) switch
        {
            (true, true) => Ui.Sprite((x + y) % 2 == 0 ? Art.Board.CellLight : Art.Board.CellDark),
            (false, false) => null,
            _ => Ui.Sprite(Art.Board.CellRing)
                .With(Ui.Sprite(MapScriptable.Catalogue.GetSpriteItemTestByID(Elements.ButtonId(inward)))),
        };
        return square?.Do(node => node.AnchoredPosition = PlaceOf(x, y));
    }
}
