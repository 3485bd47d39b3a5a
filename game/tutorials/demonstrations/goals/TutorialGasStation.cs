/*
 * Stages a gas station beside a blue match, switches its skin after the match, and then removes
 * it.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match fills the half-full gas station.</summary>
public sealed class TutorialGasStation : BaseTutorialMoveCar
{
    protected override void Stage()
    {
        Mini.Triple(CarType.CarBlue, CarDirection.Down, 2, 2);
        // Skin "0" is set before the piece is put down, so the board's reset returns to it.
        target = Mini.Put(ElementTemplates.Rigged(Rigs.Board.GasStation, BoardOrder.Blocks, skin: "0"), 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Hit(target, skin: 1);
    }

    protected override IEnumerator StartActiveCar()
    {
        Mini.Vanish(target);
        yield break;
    }
}
