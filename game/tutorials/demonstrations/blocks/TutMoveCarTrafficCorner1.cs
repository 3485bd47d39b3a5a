/*
 * Stages one blue match in column 2, whose car on (2, 3) touches the cone on (3, 3), and removes
 * the cone after it.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match knocks away the cone beside it.</summary>
public sealed class TutMoveCarTrafficCorner1 : BaseTutorialMoveCar
{
    protected override void Stage()
    {
        Mini.Triple(CarType.CarBlue, CarDirection.Down, 2, 2);
        target = Mini.Put(Elements.OneCone, 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Mini.Vanish(target);
    }
}
