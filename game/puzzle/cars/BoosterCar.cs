namespace Honkville.Game.Puzzle;

/// <summary>A booster that drives like a car and does its work where it stops. On an arrow it turns and drives on.</summary>
public abstract class BoosterCar : CarController
{
    const float TurnSeconds = 0.1f;

    bool isAtWork;

    protected override bool IsHeld => isAtWork || base.IsHeld;
    protected override bool ClaimsStopAtOnce => true;

    /// <param name="isStart">It could not move off the cell that it was put on.</param>
    public void Act(bool isStart)
    {
        isAtWork = true;
        Work(Cell, isStart);
    }

    protected abstract void Work(TileBackground cell, bool isStart);

    protected override bool StopsOn(TileBackground cell) => cell.Turns;

    protected override void Arrive(TileBackground stop, bool hasDriven, Action? callback)
    {
        if (!stop.Turns)
        {
            Act(isStart: false);
            return;
        }
        TurnInto(stop, TurnSeconds);
        callback?.Invoke();
    }

    /// <summary>A booster that has driven out onto the ring is wasted, and leaves.</summary>
    protected bool LeavesUnused(int w, int h, bool isStart)
    {
        if (isStart || Board.myMap.IsInterior(w, h))
            return false;
        Cell.Vacate();
        Board.effectSmoke.Spawn(Cell.Position);
        Finish(isEffectDestroy: false);
        return true;
    }

    protected void Finish(bool isEffectDestroy)
    {
        Board.ClearCar(this, isEffectDestroy);
        Level.CheckCarsCanMove();
    }
}
