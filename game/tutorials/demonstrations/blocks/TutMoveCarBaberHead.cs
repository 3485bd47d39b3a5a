/*
 * Stages a green match in column 2 beside a barricade in column 3, and slides the arm out of sight
 * once the cars have matched.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match beside a barricade's head draws its arm in.</summary>
public sealed class TutMoveCarBaberHead : BaseTutorialMoveCar
{
    const float ArmLength = 3 * Board.CellPixels;

    protected override float Suspense => 0;

    public override void ResetMove()
    {
        base.ResetMove();
        // The board's reset moves only the masked box that was put on it, so the arm inside must
        // be returned here.
        target.At(0, 0);
    }

    protected override void Stage()
    {
        Mini.Triple(CarType.CarGreen, CarDirection.Down, 2, 2);
        // Three sprites fill the mask over rows 1 to 3, so a shift of three cells towards the head
        // in row 4 hides them all.
        target = Ui.Group(
            Ui.Sprite(Art.Board.BarricadeEndUp).At(0, Board.CellPixels),
            Ui.Sprite(Art.Board.BarricadeVertical),
            Ui.Sprite(Art.Board.BarricadeVertical).At(0, -Board.CellPixels));
        Mini.Put(Ui.Box(Board.CellPixels, ArmLength, target).With(new Mask()), 3, 2);
        Mini.Put(Ui.Sprite(Art.Board.BarricadeHeadUp), 3, 4);
    }

    protected override IEnumerator Script()
    {
        yield return DriveAndMatch(0);
        yield return MoveToDirectionY(target, -ArmLength);
    }
}
