/*
 * Replaces the bus with a coloured car on the cell where it stops. Work settles the lock and sleep
 * flags, and SetRainBowCar then starts DelayTransformRainbow unless the bus leaves unused. The
 * routine asks Matcher for the colour, creates the new car halfway through, and holds
 * Level.isTransforming until it ends.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The rainbow bus: where it stops it turns into the colour that completes a line.</summary>
public sealed class RainBowController : BoosterCar
{
    const float HalfTransformation = 0.5f;

    /// <summary>The car that it turns into is wheel-locked.</summary>
    public bool isLockCarInBooster;

    public void SetRainBowCar(int w, int h, bool isStart)
    {
        if (!LeavesUnused(w, h, isStart))
            StartRoutine(DelayTransformRainbow(w, h));
    }

    public IEnumerator DelayTransformRainbow(int w, int h)
    {
        var colour = Matcher.CheckCarInRainbowMatch(h, w, direction);
        SoundController.Play(FXSound.Fx_Bus);
        Level.isTransforming = true;
        View.Body.Play("Run", loop: true).TimeScale = 2;
        View.Body.Node.ScaleTo(1.3f, HalfTransformation).Eased(Ease.InBack);
        yield return Wait.Seconds(HalfTransformation);

        Board.effectRainBow.Spawn(Cell.Position);
        // Only the body is hidden here; the bus itself stays until Finish, half a second later.
        View.Body.Enabled = false;
        Level.InnitCar(colour, direction, currentPos, time: 0, turnsThisLaunch, isLockCarInBooster);
        yield return Wait.Seconds(HalfTransformation);

        Level.isTransforming = false;
        Matcher.StartFindDelayTime();
        Finish(isEffectDestroy: false);
    }

    protected override bool StopsOn(TileBackground cell) => cell.Turns || cell.Traps && direction == CarDirection.Down;

    protected override void Work(TileBackground cell, bool isStart)
    {
        bool drove = !isStart;
        // The lock needs a drive down onto a locking cell with a taken cell below. On the bottom
        // row Next is null, the pattern fails and the new car is not locked.
        isLockCarInBooster = drove && direction == CarDirection.Down && cell.isBoardLock
            && cell.Next(direction) is { isActive: false };
        // Vertical headings read a different sleep flag of the cell from horizontal ones.
        isSleep = drove && (direction.IsVertical ? cell.isBoardSleep : cell.isSleep);
        SetRainBowCar(cell.X, cell.Y, isStart);
        if (drove)
            SetCarOnBoard(cell);
    }
}
