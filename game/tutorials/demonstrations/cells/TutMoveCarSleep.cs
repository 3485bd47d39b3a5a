/*
 * Stages a sleeping yellow car on (3, 2), beside the cell where the red mover stops, wakes it
 * after the match and drives it down off the board.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match wakes the car beside it, which drives off.</summary>
public sealed class TutMoveCarSleep : BaseTutorialMoveCar
{
    Node sleeper = null!;

    public override void ResetMove()
    {
        base.ResetMove();
        // The board's reset sets a car to its looping Idle animation, so sleep has to be played
        // after the base's reset.
        sleeper.Require<Skeleton>().Play("asleep", loop: true);
    }

    protected override void Stage()
    {
        Mini.Triple(CarType.CarRed, CarDirection.Down, 2, 2);
        sleeper = Mini.Car(CarType.CarYelow, CarDirection.Down, 3, 2);
        target = Mini.Put(Elements.Sleep, 3, 2);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        target.Active = false;
        sleeper.Require<Skeleton>().Play("wake");
    }

    protected override IEnumerator StartActiveCar() => DriveOff(sleeper, 3, 5);
}
