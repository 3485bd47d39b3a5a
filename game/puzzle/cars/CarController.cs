namespace Honkville.Game.Puzzle;

/// <summary>A car on the board. Each frame it looks whether its heading has the right of way, and drives if it can.</summary>
public partial class CarController : LevelPart
{
    /// <summary>Arrows can form a loop; a car that has turned this often rests until the next launch.</summary>
    const int MostTurnsInOneLaunch = 12;

    public int ID;
    public CarDirection direction;
    public Car Record = null!;
    public CarView View = null!;
    public AudioSource? au;

    /// <summary>What the last <see cref="CheckCarIsCanMove"/> found.</summary>
    public bool isCanMove;

    public bool isLockWheel, isBoxCar;
    public bool isMoveComplete = true;
    public bool isMoving;

    /// <summary>It has been counted for the goal.</summary>
    public bool isUptarget;

    /// <summary>It has turned on an arrow.</summary>
    public bool isCarDirection;

    /// <summary>It has joined the board, so it may drive.</summary>
    public bool isFxReady;

    public int turnsThisLaunch;

    public bool isSleep
    {
        get;
        set
        {
            if (field != value)
                View.Sleep(field = value);
        }
    }

    public CarType Type => Record.carType;
    public Tile currentPos => new(Record.row, Record.column);
    public TileBackground Cell => Board.allTiles[Record.row, Record.column];
    public bool IsCleared { get; private set; }

    /// <summary>It is new on the board, and has its first slide still to make.</summary>
    public bool IsWaitingForRoad { get; private set; }

    /// <summary>Cleared or delivered: the grid may still name it, but it is no longer there.</summary>
    public bool IsGone => IsCleared || isUptarget;

    /// <summary>Something other than the road ahead keeps it where it is.</summary>
    protected virtual bool IsHeld => isBoxCar || isSleep || isLockWheel || IsGone || turnsThisLaunch >= MostTurnsInOneLaunch;

    /// <summary>The next cell is free, or holds a car that can drive the same way.</summary>
    public virtual bool CheckCarIsCanMove() => isCanMove =
        !IsHeld && Cell.Next(direction) is { } next
        && (next.isActive || next.Car is { } ahead && ahead.direction == direction && ahead.CheckCarIsCanMove());

    /// <summary>Becomes one of the board's cars, on a cell.</summary>
    public void Join(TileBackground cell)
    {
        Occupy(cell);
        Board.cars.Add(this);
        SetFX();
    }

    /// <summary>The exhaust itself is made by the view, when the car first drives.</summary>
    public void SetFX() => isFxReady = true;

    /// <summary>Comes out from under its cover.</summary>
    public void Reveal()
    {
        isBoxCar = false;
        Node.Active = true;
        View.Land();
    }

    /// <summary>For <see cref="Board.ClearCar"/>: stops for good, and is gone by the end of the frame.</summary>
    public void Retire()
    {
        (IsCleared, isMoving, isCanMove, IsWaitingForRoad, Enabled) = (true, false, false, false, false);
        Level.lsCarMoving.Remove(this);
        Level.lsCarsCanMove.Remove(this);
        Node.KillTweens();
        Node.Destroy();
    }

    public void DebugConditionalCarCanMove() => Log.Info(
        $"{Node.Name}: can move {CheckCarIsCanMove()}, at rest {isMoveComplete}, match running {Matcher.isMatched}, " +
        $"heading {direction} while {Level.directCanMove} may drive, level started {Level.IsGameStart}");

    protected override void Update()
    {
        if (direction != Level.directCanMove || !isFxReady || !isMoveComplete || !CheckCarIsCanMove()
            || !Level.IsRoadClearFor(this))
            return;
        if (!Level.lsCarsCanMove.Contains(this))
            Level.lsCarsCanMove.Add(this);
        CheckPosibleToMove(EndTurn);
    }

    protected void Occupy(TileBackground cell)
    {
        (Record.row, Record.column) = (cell.X, cell.Y);
        Board.allDots[cell.X, cell.Y] = this;
        cell.isActive = false;
    }

    void EndTurn()
    {
        isCanMove = false;
        Level.lsCarsCanMove.Remove(this);
        Matcher.FindAllMatches(null);
    }
}
