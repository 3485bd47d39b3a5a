/*
 * Stages grass under the farthest car of a red match, on (4, 3), and afterwards shows two more
 * pieces under the other cars.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Grass spreads from under one car of a match to the others.</summary>
public sealed class TutMoveCarGrass : BaseTutorialMoveCar
{
    Node[] lsGrass = [];

    public override void ResetMove()
    {
        base.ResetMove();
        // These pieces were put down visible, so the board's reset shows them, and they must be
        // hidden after it.
        Array.ForEach(lsGrass, turf => turf.Active = false);
    }

    protected override void Stage()
    {
        Mini.Triple(CarType.CarRed, CarDirection.Right, 2, 3);
        target = Mini.Put(Elements.Grass, 4, 3);
        lsGrass = [Mini.Put(Elements.Grass, 2, 3).PoppingIn(), Mini.Put(Elements.Grass, 3, 3).PoppingIn()];
    }

    protected override IEnumerator StartActiveCar()
    {
        foreach (var turf in lsGrass)
            turf.Active = true;
        yield break;
    }
}
