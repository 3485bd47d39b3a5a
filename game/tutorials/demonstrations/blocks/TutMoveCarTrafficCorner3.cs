/*
 * Stages three matches around the cones on (3, 3) and plays them with pauses; the skin index steps
 * down from 1 to 0, and the last match removes the cones.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Three cones take three matches.</summary>
public sealed class TutMoveCarTrafficCorner3 : BaseTutorialMoveCar
{
    const float BetweenMatches = 0.6f;

    protected override void Stage()
    {
        Mini.Triple(CarType.CarBlue, CarDirection.Right, 2, 2);
        Mini.Triple(CarType.CarGreen, CarDirection.Down, 2, 2);
        // Pink stops on (2, 4), where a green car waits until the second match, so this run has to
        // be the third.
        Mini.Triple(CarType.CarPink, CarDirection.Right, 2, 4);
        target = Mini.Put(ElementTemplates.Cones(3), 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Hit(target, skin: 1);
        yield return Wait.Seconds(BetweenMatches);
        yield return DriveAndMatch(1);
        Hit(target, skin: 0);
        yield return Wait.Seconds(BetweenMatches);
        yield return DriveAndMatch(2);
        Mini.Vanish(target);
    }
}
