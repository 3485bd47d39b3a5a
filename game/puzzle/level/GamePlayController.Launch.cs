namespace Honkville.Game.Puzzle;

// Putting a car on the board: launched, or in the place of one that was turned, repainted or transformed.
public sealed partial class GamePlayController
{
    const float FlightSpeed = 40;

    static readonly Vector2 FlightBend = new(2, 1);

    /// <summary>A running number for the names of placed cars.</summary>
    int dem;

    int carsBeingPlaced;

    /// <summary>A car stands on its cell but has not joined the board yet.</summary>
    public bool IsPlacingCar => carsBeingPlaced > 0;

    /// <summary>Spends the move, and starts afresh all that is counted or allowed once a launch.</summary>
    public void BeginLaunch()
    {
        settling?.Stop();
        (gameState, directCanMove, isLaunching) = (GameState.move, CarDirection.None, true);
        MoveCount--;
        ScoreController.Instance.ResetNewWave();
        indexOfSoundCarOuts = 0;
        board.isVirussMatched = false;
        board.lsRoadRoller.ForEach(static roller => roller.isMoveDone = true);
        board.cars.ForEach(static car => car.turnsThisLaunch = 0);
    }

    /// <summary>Flies a copy of the launcher's car onto a cell, where the real one takes over.</summary>
    public void InitCarToPosition(CarType carType, CarDirection heading, Tile pos)
    {
        var (from, to) = (moveControll.carImg.Node.Position, board[pos].Position);
        var bend = (from + to) / 2 + FlightBend with { X = from.X > to.X ? -FlightBend.X : FlightBend.X };
        var copy = Scene.Spawn(CarContent.Flying(carType), Node, from);
        copy.Scaled(LauncherTemplate.CarScale).ScaleTo(1, Vector2.Distance(from, to) / FlightSpeed);
        board[pos].isActive = false;
        copy.MoveAlong([bend, to], shape: PathShape.CatmullRom).AtSpeed(FlightSpeed).Eased(Ease.Linear).OnComplete(() =>
        {
            copy.Destroy();
            InnitCar(carType, heading, pos, time: 0);
        });
    }

    /// <summary>Shows a new car on a cell at once; after the given time it joins the board and drives if it can.</summary>
    /// <param name="turns">How often the car that it replaces has turned in this launch.</param>
    public void InnitCar(CarType carType, CarDirection heading, Tile pos, float time, int turns = 0, bool isLockWheel = false)
    {
        var cell = board[pos];
        var car = board.Keep(CarContent.Build(carType, heading), board.carContent, cell.Position).Require<CarController>();
        car.Node.Name += dem++;
        car.turnsThisLaunch = turns;
        car.View.Land();
        cell.isActive = false;
        StartRoutine(CoDelayTimeOut(car, cell, time, isLockWheel));
    }

    IEnumerator CoDelayTimeOut(CarController car, TileBackground cell, float time, bool isLockWheel)
    {
        if (time > 0)
        {
            carsBeingPlaced++;
            yield return Wait.Seconds(time);
            carsBeingPlaced--;
        }
        car.Join(cell);
        if (isLockWheel)
            car.LockWheels();

        if (car is PoliceCarController police)
        {
            police.PoliceCarMove();
        }
        else if (car.CheckCarIsCanMove())
        {
            car.StartRoutine(car.StartMoveDelayTime(0, CheckCarsCanMove));
        }
        else
        {
            if (!findMatch.FindAllMatches(null))
                findMatch.StartFindDelayTime();
            CheckCarsCanMove();
            (car as BoosterCar)?.Act(isStart: true);
        }
    }
}
