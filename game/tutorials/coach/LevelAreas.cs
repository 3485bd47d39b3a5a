namespace Honkville.Game.Tutorials;

/// <summary>The parts of the level's screen that tutorials light up and point at. What is not there has no area.</summary>
static class LevelAreas
{
    const float CarRing = 256;

    static GamePlayController Level => GamePlayController.Instance;

    public static Rect? CurrentCar() =>
        Rect.Around(Level.moveControll.moveMash.Position, CarRing * Level.moveControll.moveMash.WorldScale);

    public static Rect? Moves() => Level.moveControll.movenumberTxt.Node.Parent?.WorldRect;

    public static Rect? Goal() => Level.targetPos.Parent?.WorldRect;

    public static Rect? Gauge() => Level.moveControll.boosterEnergyProcess.Node.WorldRect;

    public static Rect? Field() => Cells(1, 1, Level.board.width - 2, Level.board.height - 2)();

    public static Func<Rect?> Cell(Tile tile) => Cells(tile.width, tile.height, tile.width, tile.height);

    public static Func<Rect?> Cells(int left, int top, int right, int bottom) => () =>
        (Level.board.CellAt(left, top), Level.board.CellAt(right, bottom)) is ({ } first, { } last)
            ? Rect.Between(first.Position, last.Position).Inset(-Board.CellSize / 2)
            : null;

    /// <summary>The launch button on a cell, if it has one.</summary>
    public static ButtonDirection? ButtonAt(Tile tile) =>
        Level.board.CellAt(tile.width, tile.height)?.objContent.FirstOrDefault()?.Get<ButtonDirection>();

    public static BoosterButtonController? BoosterButton(CarType booster) =>
        Scene.Find<BoosterBarController>()?.GetBoosterBtn((int)booster);
}
