/*
 * Plays a change of colour with two cars: a red one drives to the paint on (2, 2) and is swapped
 * for a hidden blue one, which goes on to the match.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A red car drives through blue paint, and matches two blue ones.</summary>
public sealed class TutMoveCarPaintCar : BaseTutorialMoveCar
{
    Node painted = null!;

    /// <summary>
    /// The blue pair lies past (2, 3), on rows 4 and 5, so a fifth row is needed.
    /// </summary>
    protected override (int Columns, int Rows) Size => (4, 5);

    protected override void Stage()
    {
        Mini.Launch(CarType.CarRed, CarDirection.Down, 2, 2, Mini.Pair(CarType.CarBlue, CarDirection.Down, 2, 3));
        painted = Mini.Car(CarType.CarBlue, CarDirection.Down, 2, 2, shown: false);
        target = Mini.Put(Elements.Member(Elements.PaintCar, (int)CarType.CarBlue), 2, 2);
    }

    protected override IEnumerator Script()
    {
        yield return Drive(0);
        Mini.Burst(Mini.Runs[0].Mover, CarType.CarBlue);
        painted.Active = true;
    }

    protected override IEnumerator StartActiveCar()
    {
        yield return Drive(painted, 2, 3);
        // The run's own mover and colour are red, so the match is put together from the blue pair
        // and the painted car.
        Match(CarType.CarBlue, Mini.Runs[0].Partners.Append(painted));
    }
}
