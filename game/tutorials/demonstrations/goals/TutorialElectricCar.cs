/*
 * Stages a half-charged car beside a red match, gives it the full skin after the match, and drives
 * it off to the left past (2, 3).
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match completes the charge, and the electric car drives off.</summary>
public sealed class TutorialElectricCar : BaseTutorialMoveCar
{
    static readonly string[] Charges = ["electric_half", "electric_full"];

    protected override void Stage()
    {
        Mini.Triple(CarType.CarRed, CarDirection.Down, 2, 2);
        var car = MiniBoard.CarPicture(Charges[0], CarDirection.Left);
        // A plain car picture has no ItemElement, so one is added here; its list makes skin 1 the
        // full charge.
        car.Add(new ItemElement { animFx1 = car.Require<Skeleton>(), lsSprite = Charges, HitAnimation = "bounce" });
        target = Mini.Put(car, 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Hit(target, skin: 1);
    }

    protected override IEnumerator StartActiveCar() => DriveOff(target, 0, 3);
}
