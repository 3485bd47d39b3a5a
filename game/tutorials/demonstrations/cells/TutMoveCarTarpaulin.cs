/*
 * Stages a tarpaulin on (2, 3) between a red match in column 1 and a blue one in column 3, plays
 * red first to no effect, then uncovers a yellow car.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A red match leaves the blue tarpaulin be; a blue one pulls it off.</summary>
public sealed class TutMoveCarTarpaulin : BaseTutorialMoveCar
{
    Node covered = null!;

    protected override float Suspense => 0.6f;

    protected override void Stage()
    {
        Mini.Triple(CarType.CarRed, CarDirection.Down, 1, 2);
        Mini.Triple(CarType.CarBlue, CarDirection.Down, 3, 2);
        // The car stays hidden until the tarpaulin goes, then leaves to the right through (3, 3),
        // which the blue match held.
        covered = Mini.Car(CarType.CarYelow, CarDirection.Right, 2, 3, shown: false);
        target = Mini.Put(Elements.TarpaulinBlue, 2, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        yield return DriveAndMatch(1);
        Mini.Vanish(target);
        covered.Active = true;
    }

    protected override IEnumerator StartActiveCar() => DriveOff(covered, 5, 3);
}
