/*
 * Stages a wreck on (3, 3) beside a green match, starts each cycle at "lv4", plays a second
 * animation after the match, and then moves on to "lv5".
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match beside a wreck finishes its repair.</summary>
public sealed class TutMoveWreckCar : BaseTutorialMoveCar
{
    protected override float Suspense => 0.8f;

    public override void ResetMove()
    {
        base.ResetMove();
        Element.animFx1!.Play("lv4");
    }

    protected override void Stage()
    {
        Mini.Triple(CarType.CarGreen, CarDirection.Down, 2, 2);
        target = Mini.Put(Elements.WreckCar, 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        // The second skeleton is switched on before its animation is played.
        Element.AnimFx2.Node.Active = true;
        Element.AnimFx2.Play(ItemElement.On);
    }

    protected override IEnumerator StartActiveCar()
    {
        Element.animFx1!.Play("lv5");
        yield break;
    }
}
