/*
 * Plays a turn with two cars, since a car's heading decides its rig: one drives down to the arrow,
 * and a hidden one facing right takes its place and drives on.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A car turns on an arrow, and so finds its match.</summary>
public sealed class TutMoveCarRotateSign : BaseTutorialMoveCar
{
    Node turned = null!;

    /// <summary>
    /// The waiting pair stands past (3, 3), on columns 4 and 5.
    /// </summary>
    protected override (int Columns, int Rows) Size => (5, 4);

    protected override void Stage()
    {
        Mini.Launch(CarType.CarRed, CarDirection.Down, 1, 3, Mini.Pair(CarType.CarRed, CarDirection.Right, 3, 3));
        turned = Mini.Car(CarType.CarRed, CarDirection.Right, 1, 3, shown: false);
        target = Mini.Put(Elements.Member(Elements.Rotate, (int)CarDirection.Right), 1, 3);
    }

    protected override IEnumerator Script()
    {
        yield return Drive(0);
        Mini.Runs[0].Mover.Active = false;
        yield return Drive(turned, 3, 3);
        // The launched car is already hidden, so the turned one takes its place in the match.
        Match(CarType.CarRed, Mini.Runs[0].Partners.Append(turned));
        target.Active = false;
    }
}
