/*
 * Stages two matches around the cones on (3, 3): the first changes their skin, and the second
 * removes them.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Two cones take two matches.</summary>
public sealed class TutMoveCarTrafficCorner2 : BaseTutorialMoveCar
{
    protected override void Stage()
    {
        // Both movers stop on (2, 2), so the blue match must be gone before green is launched.
        Mini.Triple(CarType.CarBlue, CarDirection.Right, 2, 2);
        Mini.Triple(CarType.CarGreen, CarDirection.Down, 2, 2);
        target = Mini.Put(ElementTemplates.Cones(2), 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Hit(target, skin: 0);
        yield return DriveAndMatch(1);
        Mini.Vanish(target);
    }
}
