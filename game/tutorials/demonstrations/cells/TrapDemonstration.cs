namespace Honkville.Game.Tutorials;

/// <summary>A car drives onto a trap and is caught there.</summary>
/// <param name="catcher">What the trap puts on the car.</param>
/// <param name="caught">What the car then plays.</param>
public abstract class TrapDemonstration(int trapId, Rig catcher, string caught) : BaseTutorialMoveCar
{
    protected override float Suspense => 1;

    protected override void Stage()
    {
        Mini.Launch(CarType.CarYelow, CarDirection.Down, 3, 3);
        Mini.Pair(CarType.CarBlue, CarDirection.Down, 1, 2);
        Mini.Put(trapId, 3, 3);
        target = Mini.Put(ElementTemplates.Rigged(catcher, BoardOrder.OverCars).Hidden(), 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return Drive(0);
        Mini.Runs[0].Mover.Require<Skeleton>().Play(caught);
        target.Active = true;
        Element.animFx1!.Play(ItemElement.On);
    }
}
