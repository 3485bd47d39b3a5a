namespace Honkville.Game.Puzzle;

// While the player thinks, now one car and now another blinks or bounces.
public sealed partial class Board
{
    const float ShortestPause = 1, LongestPause = 2;

    double nextFidget;

    protected override void Update()
    {
        if (Pointer.SecondaryWentDown)
            cars.Find(IsUnderPointer)?.Record.MakeColorBomb();
        if (!isStart || Time.Game < nextFidget || Level.gameState != GameState.wait || Level.isWin || cars.Count == 0)
            return;
        nextFidget = Time.Game + Dice.Show.Range(ShortestPause, LongestPause);
        if (Dice.Show.Pick(cars) is { isMoving: false, isSleep: false, Type.IsBooster: false } car)
            car.View.Fidget();
    }

    static bool IsUnderPointer(CarController car) => Vector2.Distance(car.Node.Position, Pointer.World) < CellSize / 2;
}
