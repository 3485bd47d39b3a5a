/*
 * Grants the offered moves, records that they were had, lowers the tutorial flags and redraws the
 * counter at the bars' order, before the popup and this tutorial go.
 */
namespace Honkville.Game.Tutorials;

/// <summary>The first time that the moves run out, five more are free.</summary>
public sealed class TutorialBuyMove : LevelPart
{
    public bool isClick;

    public void OnClickClaimFreeMove()
    {
        // Without this, a second tap before the node is gone would add the moves again.
        if (isClick)
            return;
        isClick = true;
        Level.MoveCount += NoMovesPopup.OfferedMoves;
        LevelReports.MovesEarned("free_move", NoMovesPopup.OfferedMoves);
        Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1);
        Level.isShownomoves = Level.isInTutorial = Level.isStartTut = false;
        Launcher.ShowMoves();
        Launcher.SetOrderIndexForMaskMove(BoardOrder.LauncherCar);
        Launcher.canvasMoves.SortingOrder = BoardOrder.Bars;
        NoMovesPopup.Present?.OnClickClose();
        Node.Destroy();
    }

    protected override void Awake() => Node.Require<Canvas>().WorldCamera = PopupGameplayManager.Instance.mainCamera;
}
