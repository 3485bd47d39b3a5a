/*
 * Stages a match in column 2 with two virus cones in row 3, and removes just the nearer one.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match knocks out the virus cone beside it.</summary>
public sealed class TutMoveCarVirrus : BaseTutorialMoveCar
{
    protected override float Suspense => 0.6f;

    protected override void Stage()
    {
        Mini.Triple(CarType.CarYelow, CarDirection.Down, 2, 2);
        target = Mini.Put(Elements.VirusCone, 3, 3);
        // This cone is two cells from the match, so it is not kept as a target and stays.
        Mini.Put(Elements.VirusCone, 4, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Mini.Vanish(target);
    }
}
