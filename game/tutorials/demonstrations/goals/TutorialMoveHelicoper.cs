/*
 * Stages a green match whose two waiting cars stand on a helipad, and then flies a helicopter to
 * the pad.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match clears the helipad, and the helicopter lands.</summary>
public sealed class TutorialMoveHelicoper : BaseTutorialMoveCar
{
    const int FlyingOrder = 65;

    const float RestSeconds = 0.5f;

    Node pad = null!;

    public override void ResetMove()
    {
        base.ResetMove();
        target.Require<Skeleton>().Play("fly", loop: true);
    }

    protected override void Stage()
    {
        Mini.Triple(CarType.CarGreen, CarDirection.Right, 2, 3);
        // The halves put the pad's centre on the corner shared by columns 3 and 4 and rows 3 and
        // 4.
        pad = Mini.Put(Elements.FlyPark, 3.5f, 3.5f);
        target = Mini.Put(ActorTemplates.Helicopter().Ordered(FlyingOrder), 0.8f, 1);
    }

    protected override IEnumerator StartActiveCar()
    {
        bool landed = false;
        // The landing is reported by callback, so the routine waits on a flag. The order passed
        // includes Lift, as the board adds it only when a piece is put down.
        target.Require<Helicopter>()
            .MoveToTarget(pad.Position, () => landed = true, isTut: true, isLeft: true, MiniBoard.Lift + FlyingOrder);
        yield return Wait.Until(() => landed);
        yield return Wait.Seconds(RestSeconds);
        InActive();
    }
}
