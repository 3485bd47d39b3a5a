namespace Honkville.Game.Puzzle;

/// <summary>
/// One square of the checker. In the first levels it tells a player who taps it that the buttons are the way in.
/// </summary>
public sealed class Cell(bool isInner) : LevelPart, IClickHandler
{
    const int LastLevelWithHint = 10;
    const float HintSeconds = 1;

    /// <summary>The cross that says "not here".</summary>
    public Node Cells = null!;

    public bool TakesPointer => isInner && DataController.Instance.LevelCurrent <= LastLevelWithHint;

    public void OnClick(PointerEvent pointer)
    {
        checkTapOnBoard();
        CheckCLick();
    }

    public void CheckCLick()
    {
        if (!TakesPointer || Level.isInTutorial || Level.isWin || ++Level.clickBoardCount is not (2 or 4))
            return;
        Level.Xcount++;
        Cells.Active = true;
        Cells.Scaled(0.4f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        Invoke(Wait.Seconds(HintSeconds), SetActiveClose);
    }

    public void checkTapOnBoard() => StaticData.boardClick++;

    public void SetActiveClose() => Cells.Active = false;
}
