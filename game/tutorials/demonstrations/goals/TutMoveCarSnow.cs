/*
 * Stages one row of three snow drifts under a red match and sends the row off as a single piece.
 */
namespace Honkville.Game.Tutorials;

/// <summary>The snow under a match flies away.</summary>
public sealed class TutMoveCarSnow : BaseTutorialMoveCar
{
    protected override void Stage()
    {
        Mini.Triple(CarType.CarRed, CarDirection.Right, 2, 3);
        // Centred on (3, 3), the row covers columns 2 to 4, the cells of the match.
        target = Mini.Put(Ui.Row(0, Drift(), Drift(), Drift()).Ordered(BoardOrder.Ground), 3, 3);
        static Node Drift() => Ui.Sprite(Art.Board.Snow).Sized(Board.CellPixels, Board.CellPixels);
    }

    protected override IEnumerator StartActiveCar() => DriveOff(target, 3, 0);
}
