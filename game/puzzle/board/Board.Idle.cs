namespace Honkville.Game.Puzzle;

// While the player thinks, now one car and now another blinks or bounces.
public sealed partial class Board
{
    const float ShortestPause = 1, LongestPause = 2;

    public bool isStratIdle;

    bool IsWaitingForPlayer => isStart && Level is { gameState: GameState.wait, isWin: false } && cars.Count > 0;

    public void StratIdleCars() => StartRoutine(StartIdleCars());

    public IEnumerator StartIdleCars()
    {
        isStratIdle = true;
        while (IsWaitingForPlayer)
        {
            if (Dice.Show.Pick(cars) is { isMoving: false, isSleep: false, Type.IsBooster: false } car)
                car.View.Fidget();
            // Frame by frame, because a timed wait is a new object and an idle level makes none.
            for (double next = Time.Game + Dice.Show.Range(ShortestPause, LongestPause); Time.Game < next;)
                yield return Wait.Frame;
        }
        isStratIdle = false;
    }

    protected override void Update()
    {
        if (Pointer.SecondaryWentDown)
            cars.Find(IsUnderPointer)?.Record.MakeColorBomb();
        if (!isStratIdle && IsWaitingForPlayer)
            StratIdleCars();
    }

    static bool IsUnderPointer(CarController car) => Vector2.Distance(car.Node.Position, Pointer.World) < CellSize / 2;
}
