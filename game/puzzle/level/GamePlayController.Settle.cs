namespace Honkville.Game.Puzzle;

// After a launch the board settles: heading by heading, every car that can drive does, until nothing is left to happen.
public sealed partial class GamePlayController
{
    const float AtOnce = 0.001f, BeforeFirstPass = 0.2f, AfterTransformation = 0.5f, RollerSeconds = 0.3f, AfterRollers = 0.01f;
    const float StillCheckSeconds = 0.1f;
    const int StillChecks = 5, LastLevelWithMatchHint = 10, LaunchesBeforeMatchHint = 4;

    /// <summary>The heading whose cars may drive now.</summary>
    public CarDirection directCanMove = CarDirection.None;

    public readonly List<CarController> lsCarMoving = [], lsCarsCanMove = [];

    /// <summary>A booster car is at its work.</summary>
    public bool isTransforming;

    /// <summary>A match has hit a wheel lock, and no scan has come up empty since.</summary>
    public bool isLockOn;

    /// <summary>The last launch has settled and the end checks have run, so the launcher may prepare its next car.</summary>
    public bool checkMatchComplete = true;

    /// <summary>This launch made a match.</summary>
    public bool isNoMatchClear;

    /// <summary>This launch has been counted in <see cref="countOfNoMatch"/>.</summary>
    public bool isCheckMatch;

    public int countOfNoMatch;

    Routine? settling;
    bool isLaunching;

    public bool IsSettling => isLaunching || settling is { IsRunning: true } || board.trainController is { isTrainMove: true };

    bool IsBoardBusy =>
        CheckCarsCanMove1() || HasCarMoving() || IsPlacingCar || isLockOn || isWin
        || findMatch.isMatched || findMatch.isSleep || findMatch.IsScanPending
        || board.cars.Exists(static car => car.Type.IsBooster);

    public bool HasCarMoving() => board.cars.Exists(static car => car.isMoving);

    public bool HasCarCanMove() => board.cars.Exists(static car => car.CheckCarIsCanMove());

    public bool CheckAllCarMoveComplete() =>
        directCanMove == CarDirection.None && !findMatch.isMatched && !comboEffect.isCombo && !HasCarMoving();

    /// <summary>How anything on the board reports that it may have changed.</summary>
    public void CheckCarsCanMove() => CheckCarsCanMove(AtOnce);

    public void CheckCarsCanMove(float delaytime)
    {
        CheckCarsCanMove1();
        // The newest routine takes over from the one before it, so that only one ever names the headings.
        settling?.Stop();
        settling = StartRoutine(StartMoveCars(delaytime));
        isLaunching = false;
    }

    public bool CheckCarsCanMove1() => ListCarsThatCanMove(null);

    public bool CheckCarsMoveByDirection(CarDirection dir) => ListCarsThatCanMove(dir);

    IEnumerator StartMoveCars(float delaytime)
    {
        do
        {
            yield return Wait.Seconds(delaytime);
            yield return DriveEachHeading();
            yield return AwaitTransformation();
            if (IsBoardBusy)
                continue;
            yield return RollRoadRollers();
            if (IsBoardBusy)
                continue;

            yield return Wait.Seconds(AfterRollers);
            directCanMove = CarDirection.None;
            board.CheckGenViruss();
            CountLaunchWithoutMatch();
            yield return AwaitStillness();
        } while (IsBoardBusy);

        findMatch.countMatch = 0;
        yield return RunEndChecks();
    }

    IEnumerator DriveEachHeading()
    {
        // Cars that were given the road by the routine before this one keep it until they have all stopped.
        yield return Wait.Until(() => findMatch.isMatched || IsPassOver);
        foreach (var heading in Headings.RightOfWay)
        {
            directCanMove = heading;
            if (heading == Headings.RightOfWay[0])
                yield return Wait.Seconds(BeforeFirstPass);
            yield return Wait.Until(() => IsPassOver);
            yield return Wait.While(() => findMatch.isMatched);
        }
    }

    IEnumerator AwaitTransformation()
    {
        if (!isTransforming)
            yield break;
        yield return Wait.While(() => isTransforming);
        yield return Wait.Seconds(AfterTransformation);
        findMatch.StartFindDelayTime();
    }

    IEnumerator RollRoadRollers()
    {
        foreach (var heading in Headings.RightOfWay)
        {
            var due = board.lsRoadRoller.FindAll(roller => roller.direction == heading && roller.isMoveDone);
            if (due.Count == 0)
                continue;
            // The last heading still has the road, and an earlier roller may have let some of its cars through.
            yield return Wait.Until(() => IsPassOver && !HasCarMoving());
            due.ForEach(static roller => roller.MoveRoadRoller());
            yield return Wait.Seconds(RollerSeconds);
        }
    }

    IEnumerator AwaitStillness()
    {
        for (int count = 0; count < StillChecks; count++)
        {
            if (!CheckAllCarMoveComplete() || isTargetUpdating)
                count = 0;
            yield return Wait.Until(CheckAllCarMoveComplete);
            yield return Wait.Seconds(StillCheckSeconds);
        }
    }

    void CountLaunchWithoutMatch()
    {
        if (DataController.Instance.LevelCurrent <= LastLevelWithMatchHint && !isNoMatchClear && !isCheckMatch)
            countOfNoMatch++;
        (isCheckMatch, isNoMatchClear) = (true, false);
        bool hints = countOfNoMatch == LaunchesBeforeMatchHint && moveCount > 0;
        if (hints)
            tutorialsController.ShowTutClearCar();
        if (hints || countOfNoMatch > LaunchesBeforeMatchHint)
            countOfNoMatch = 0;
    }

    bool ListCarsThatCanMove(CarDirection? heading)
    {
        lsCarsCanMove.Clear();
        foreach (var car in board.cars)
        {
            if (car.CheckCarIsCanMove() && (heading ?? car.direction) == car.direction)
                lsCarsCanMove.Add(car);
        }
        return lsCarsCanMove.Count > 0;
    }
}
