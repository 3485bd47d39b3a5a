/*
 * Stages a match whose farthest car is locked: the other two go, the lock opens, and the freed car
 * drives away.
 */
namespace Honkville.Game.Tutorials;

/// <summary>The locked car of a match loses its lock, and drives off.</summary>
public sealed class TutLockWheelMoveCar : BaseTutorialMoveCar
{
    Node locked = null!;

    protected override float Suspense => 0.5f;

    public override void ResetMove()
    {
        base.ResetMove();
        // Script leaves the lock in its Off animation, so each cycle has to close it again.
        Element.animFx1!.Play(ItemElement.On);
    }

    protected override void Stage()
    {
        // Pair lists the farther car first, so Partners[0] is the one on (2, 4). It faces up, and
        // leaves through the cells that the match has emptied.
        locked = Mini.Triple(CarType.CarBlue, CarDirection.Down, 2, 2).Partners[0];
        target = Mini.Put(ElementTemplates.Rigged(Rigs.Board.WheelLock, BoardOrder.OverCars), 2, 4);
    }

    protected override IEnumerator Script()
    {
        yield return Drive(0);
        Match(CarType.CarBlue, Mini.Runs[0].Cars.Except([locked]));
        Element.animFx1!.Play(ItemElement.Off);
    }

    protected override IEnumerator StartActiveCar() => DriveOff(locked, 2, 0);
}
