/*
 * Stages a balloon beside a green match, changes its skin when the match is made, and then removes
 * it.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match gives the balloon its last pump.</summary>
public sealed class TutMoveCarAirBallon : BaseTutorialMoveCar
{
    protected override void Stage()
    {
        Mini.Triple(CarType.CarGreen, CarDirection.Down, 2, 2);
        // The board notes the skin as the piece is put down, so its reset brings back skin "1"
        // after the hit.
        target = Mini.Put(ElementTemplates.Rigged(Rigs.Board.Balloon, BoardOrder.Blocks, skin: "1", looping: "idle"), 3, 3);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        Hit(target, skin: 2);
    }

    protected override IEnumerator StartActiveCar()
    {
        Mini.Vanish(target);
        yield break;
    }
}
