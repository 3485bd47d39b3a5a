namespace Honkville.Game.Puzzle;

// The slide: choosing where to stop, driving there, and what happens on arrival.
public partial class CarController
{
    const float DriveSpeed = 10;
    const int DeliveryPoints = 500;

    protected virtual int GoalPoints => DeliveryPoints;

    /// <summary>It takes its stop as it sets off, where an ordinary car takes it on arrival.</summary>
    protected virtual bool ClaimsStopAtOnce => false;

    public void StartMove(Action? callback) => CheckPosibleToMove(callback);

    /// <summary>A new car's first slide, which waits for the road but not for its heading's turn.</summary>
    public IEnumerator StartMoveDelayTime(float time, Action? callback)
    {
        (isMoveComplete, IsWaitingForRoad) = (false, true);
        yield return Wait.Seconds(time);
        yield return Wait.Until(() => Level.MayCutIn(this));
        (isMoveComplete, IsWaitingForRoad) = (true, false);
        StartMove(callback);
    }

    /// <summary>Drives to the furthest free cell, or to the first one that stops it.</summary>
    public virtual void CheckPosibleToMove(Action? callback)
    {
        if (!isMoveComplete || Record.isMatched || IsGone)
            return;
        isMoveComplete = false;

        var (start, stop) = (Cell, Cell);
        while (stop.Next(direction) is { isActive: true } next)
        {
            stop = next;
            if (StopsOn(stop))
                break;
        }
        if (ClaimsStopAtOnce)
            Relocate(stop);
        Move(stop.Position, () =>
        {
            Relocate(stop);
            Matcher.StartFindDelayTime();
            Arrive(stop, hasDriven: stop != start, callback);
        });
    }

    /// <summary>Speed-based, so that a long lane takes longer than a short one.</summary>
    public void Move(Vector2 pos, Action callback)
    {
        // A car that only waits for the one ahead to leave makes no show of it.
        bool drives = Vector2.Distance(Node.Position, pos) > Board.CellSize / 2;
        Level.lsCarMoving.Add(this);
        isMoving = true;
        if (drives)
            StartEngine();
        Node.KillTweens();
        Node.MoveTo(pos).AtSpeed(DriveSpeed).OnComplete(() =>
        {
            isMoving = false;
            Level.lsCarMoving.Remove(this);
            if (Type.IsColour)
                au?.Stop();
            if (drives)
                View.Brake();
            callback();
        });
    }

    protected virtual bool StopsOn(TileBackground cell) => cell.Turns || cell.Paints || cell.Traps && Type != CarType.Amblulance;

    protected virtual void Arrive(TileBackground stop, bool hasDriven, Action? callback)
    {
        (isCanMove, isMoveComplete) = (false, true);
        if (hasDriven)
            ChangeDirection(stop, callback);
        if (!IsCleared && stop.Next(direction) is null)
            Leave(stop);
        ChangeColorCar(stop, callback);
        SetCarOnBoard(stop);
        callback?.Invoke();
    }

    /// <summary>Off the far edge: a goal vehicle is delivered, any other car scores and is gone.</summary>
    protected void Leave(TileBackground last)
    {
        last.Vacate();
        if (Type == CarType.Amblulance)
        {
            isUptarget = true;
            GoalsController.Deliver(Node, GoalPoints, OnDelivered);
            return;
        }
        Score.ScoreInOneCars(Level.lsScoreMaterials[(int)Type], Node);
        Level.PlaySoundCarOuts();
        Board.ClearCar(this, isEffectDestroy: true);
    }

    protected virtual void OnDelivered() => Level.OnCompleteTarget();

    void Relocate(TileBackground stop)
    {
        if (stop != Cell)
            Cell.Vacate();
        Occupy(stop);
    }

    void StartEngine()
    {
        View.Drive();
        if (SoundController.IsSoundOn)
            au?.Play();
    }
}
