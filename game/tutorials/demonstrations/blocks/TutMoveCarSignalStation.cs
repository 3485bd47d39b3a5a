/*
 * Stages a signal beside each of two matches, switches each one as its own match is made, and
 * removes the pair together.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Two matches turn two signals green, and then both go.</summary>
public sealed class TutMoveCarSignalStation : BaseTutorialMoveCar
{
    Node second = null!;

    protected override float Suspense => 0.6f;

    protected override void Stage()
    {
        // The order of these calls sets the run numbers used in Script: run 0 ends beside the
        // signal on (2, 3), run 1 beside the one on (3, 3).
        Mini.Triple(CarType.CarBlue, CarDirection.Down, 1, 2);
        Mini.Triple(CarType.CarYelow, CarDirection.Down, 4, 2);
        target = Mini.Put(Elements.SignalStation, 2, 3);
        second = Mini.Put(Elements.SignalStation, 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Hit(target, skin: 1);
        yield return DriveAndMatch(1);
        Hit(second, skin: 1);
    }

    protected override IEnumerator StartActiveCar()
    {
        Mini.Vanish(target, second);
        yield break;
    }
}
