namespace Honkville.Game.Puzzle;

/// <summary>A car that its template locks for good, whatever is done to the lock on its cell.</summary>
public sealed class CarLockController : CarController
{
    public new bool isLockWheel;

    protected override bool IsHeld => isLockWheel || base.IsHeld;
}
