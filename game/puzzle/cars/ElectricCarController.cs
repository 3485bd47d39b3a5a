/*
 * Drives like an ordinary car once numOfCharge is down to 0, but claims its stop as it sets off.
 * Its own Arrive leaves out the recolouring and the SetCarOnBoard call of the base version, and
 * its ChangeDirection turns this same car instead of replacing it.
 */
namespace Honkville.Game.Puzzle;

/// <summary>A goal vehicle that must be charged before it drives. Only arrows stop it, and it turns on them in place.</summary>
public sealed class ElectricCarController : CarController
{
    const int Points = 600;

    public int numOfCharge = TileBackground.ChargesAtBuild;

    protected override bool IsHeld => numOfCharge > 0 || base.IsHeld;
    protected override bool ClaimsStopAtOnce => true;
    protected override int GoalPoints => Points;

    public void SetNumOfCharge(int num) => numOfCharge = num;

    public override void ChangeDirection(TileBackground t, Action? callback)
    {
        if (!t.Turns)
            return;
        (isCarDirection, direction) = (true, t.directionChange);
        // Counts towards the limit in the base IsHeld, which ends a loop of arrows.
        turnsThisLaunch++;
        Node.Require<ItemElement>().SetElectricCarByDirection(direction);
        callback?.Invoke();
        Level.CheckCarsCanMove();
    }

    protected override void OnDelivered()
    {
        Log.Info($"Update target : {Node.Name}");
        base.OnDelivered();
    }

    protected override bool StopsOn(TileBackground cell) => cell.Turns;

    protected override void Arrive(TileBackground stop, bool hasDriven, Action? callback)
    {
        // Must be read before ChangeDirection, which may alter the heading that Next looks along.
        bool leaves = stop.Next(direction) is null;
        (isCanMove, isMoveComplete) = (false, true);
        if (hasDriven)
            ChangeDirection(stop, callback);
        if (leaves)
            Leave(stop);
        callback?.Invoke();
    }
}
