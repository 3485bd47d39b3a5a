namespace Honkville.Game.Puzzle;

/// <summary>
/// Rolls one cell a launch along its lane and flattens what it rolls onto. It turns at walls and goal vehicles.
/// </summary>
public sealed class RoadRoller(Skeleton ske) : LevelPart
{
    const float Speed = 8;

    public CarDirection direction;

    /// <summary>The cell that it stands on, or is rolling onto.</summary>
    public Tile currentTile;

    /// <summary>It has its move of this launch still to make.</summary>
    public bool isMoveDone = true;

    public bool IsRolling { get; private set; }

    public void MoveRoadRoller()
    {
        if (!isMoveDone)
            return;
        isMoveDone = false;
        var from = Board[currentTile];
        if (IsBlocked(from.Next(direction)))
            ske.Facing(direction = direction.Opposite);
        if (from.Next(direction) is not { } to || IsBlocked(to))
            return;

        (IsRolling, currentTile) = (true, to.tile);
        ske.Run(true);
        Node.MoveTo(to.Position).AtSpeed(Speed).Eased(Ease.Linear).OnComplete(() =>
        {
            IsRolling = false;
            ske.Run(false);
            from.isActive = !Board.lsRoadRoller.Exists(other => other.currentTile == from.tile);
            CheckTile(to.X, to.Y);
        });
    }

    /// <summary>Flattens a cell and takes it.</summary>
    public void CheckTile(int w, int h)
    {
        var cell = Board.allTiles[w, h];
        var car = cell.Car;
        Board.effectTowTruck.Spawn(cell.Position);
        cell.Uncover();
        cell.Vacate();
        if (car != null)
            Board.ClearCar(car, isEffectDestroy: false);
        if (cell.isTrafficConner)
            GoalsController.RemoveCones(cell);
        cell.isActive = false;
    }

    bool IsBlocked(TileBackground? cell) =>
        cell is null || cell.CheckObjInMap(Elements.Flower) || cell.Car?.Type == CarType.Amblulance
        || Board.lsRoadRoller.Exists(other => other.currentTile == cell.tile);
}
