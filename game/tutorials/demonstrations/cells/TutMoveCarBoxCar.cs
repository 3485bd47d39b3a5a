/*
 * Stages a blue match above a crate with a pink car under it, opens the crate after the match, and
 * drives the car out to the left.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match breaks the crate beside it, and the car inside drives off.</summary>
public sealed class TutMoveCarBoxCar : BaseTutorialMoveCar
{
    Node inside = null!;

    public override void ResetMove()
    {
        base.ResetMove();
        // Brings the crate back from the Off animation that Script ends on.
        Element.animFx1!.Play("idle");
    }

    protected override void Stage()
    {
        Mini.Triple(CarType.CarBlue, CarDirection.Right, 2, 2);
        // The car is visible from the start and shares the crate's cell, which hides it until it
        // opens.
        inside = Mini.Car(CarType.CarPink, CarDirection.Left, 3, 3);
        target = Mini.Put(Elements.BoxCar, 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Element.animFx1!.Play(ItemElement.Off);
    }

    protected override IEnumerator StartActiveCar() => DriveOff(inside, 0, 3);
}
