namespace Honkville.Game.Puzzle;

/// <summary>
/// One part of the train. After each launch the head drives over every free step of the track, and its wagons follow.
/// </summary>
/// <param name="smoke">The funnel's; a wagon has none.</param>
public sealed class TrainController(Skeleton skeleton, Particles? smoke) : LevelPart
{
    const float Speed = 4;
    const int Points = 2500;

    // The funnel's mouth by heading, in design pixels.
    static readonly Vector2[] lsPointEffect = [new(29, 50), new(-29, 50), new(0, 56), new(0, 44)];

    public readonly Skeleton ske = skeleton;
    public readonly List<TrainController> lsPartTrain = [];
    public List<Tile> lsTrainMove = [];
    public CarDirection currentDirect = CarDirection.Left;

    /// <summary>0 for the head, then -1 to -4.</summary>
    public int trainIndex;

    /// <summary>The step that it has reached, or is driving to.</summary>
    public int indexTrain;

    /// <summary>The step whose cell it holds; negative while a wagon still waits behind the track's start.</summary>
    public int oldPosIdex;

    public bool isTrainMove;

    bool IsHead => trainIndex == 0;
    bool IsLastWagon => this == Board.trainController!.lsPartTrain[^1];

    public void CheckTrainMoveDirection()
    {
        if (isTrainMove)
            return;
        List<Vector2> way = [Node.Position];
        while (indexTrain + 1 < lsTrainMove.Count && Board[lsTrainMove[indexTrain + 1]].isActive)
            way.Add(Board[lsTrainMove[++indexTrain]].Position);
        if (way.Count == 1)
        {
            Level.CheckLoseGame();
            return;
        }

        MoveTrainByIndex(indexTrain, way, null);
        foreach (var wagon in lsPartTrain)
            wagon.MoveTrainByIndex(indexTrain, way = [wagon.Node.Position, .. way[..^1]], null);
    }

    /// <param name="index">The step that the head will stand on.</param>
    public void MoveTrainByIndex(int index, List<Vector2> lsWaypoint, Action? callback)
    {
        (Level.gameState, Level.isBoosterCanClick, isTrainMove) = (GameState.move, false, true);
        SetEffect(isRun: true);
        // Timed by steps and not by distance, so that the parts stop in one frame, head first.
        float seconds = (lsWaypoint.Count - 1) * Board.CellSize / Speed;
        Node.MoveAlong(lsWaypoint, seconds).OnWaypoint(WaypointChange).Eased(Ease.Linear).OnComplete(() =>
        {
            Stop(index + trainIndex);
            callback?.Invoke();
        });
    }

    public void WaypointChange(int index)
    {
        if (IsHead)
            SoundController.Play(FXSound.FX_TrainMove);
        int step = index + oldPosIdex;
        ske.Enabled |= step >= 0;
        if (step >= 0)
            WayPointStart(step);
    }

    /// <summary>Faces along the track at a step.</summary>
    public void WayPointStart(int index)
    {
        if (index + 1 < lsTrainMove.Count)
            CheckMoveDirection(lsTrainMove[index], lsTrainMove[index + 1]);
    }

    public void CheckMoveDirection(Tile oriTile, Tile targetTile)
    {
        if (oriTile != targetTile)
            SetSkin(currentDirect = Headings.Between(oriTile, targetTile));
    }

    /// <summary>The part that is lower on the screen is drawn in front.</summary>
    public void SetSkin(CarDirection dir)
    {
        ske.Facing(dir);
        Node.SortingOrder = BoardOrder.TrainPart + dir.StepY * trainIndex;
        smoke?.Node.LocalPosition = lsPointEffect[(int)dir] * Node.UnitsPerPixel;
    }

    public void SetEffect(bool isRun)
    {
        ske.Run(isRun);
        smoke?.Style = isRun ? BoardEffects.FunnelRunning : BoardEffects.FunnelIdle;
    }

    protected override void Start() => smoke?.Play();

    void Stop(int step)
    {
        SetEffect(isRun: false);
        (Level.isBoosterCanClick, isTrainMove) = (true, false);
        if (oldPosIdex >= 0)
            Board[lsTrainMove[oldPosIdex]].isActive = true;
        oldPosIdex = indexTrain = step;
        if (step >= 0)
            Board[lsTrainMove[step]].isActive = false;

        if (IsHead)
            Level.gameState = GameState.wait;
        if (IsHead && step == lsTrainMove.Count - 1 && !Level.isLose)
        {
            Level.isWin = true;
            Common.MoveToPosition(Node, BringWagonsHome);
        }
        if (!IsLastWagon || Level.isWin)
            return;
        Level.CheckCarsCanMove();
        // Cars that the train has let through may yet clear its way.
        if (Level.lsCarsCanMove.Count == 0)
            Level.CheckLoseGame();
    }

    void BringWagonsHome()
    {
        Score.ScoreForGoals(Points, Node);
        Level.OnCompleteTarget();
        List<Vector2> way = [Board[lsTrainMove[^1]].Position];
        foreach (var wagon in lsPartTrain)
        {
            wagon.MoveTrainByIndex(indexTrain, way = [wagon.Node.Position, .. way], () =>
            {
                Board.effectSmoke.Spawn(wagon.Node.Position);
                wagon.Node.Active = false;
                if (wagon.IsLastWagon)
                    Level.startCoin();
            });
        }
    }
}
