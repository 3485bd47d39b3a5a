namespace Honkville.Game.App;

/// <summary>
/// On the bare home screen, Escape asks whether to leave the game; pressed again, it takes the question back. On one of
/// the other pages it slides back home first, as a phone's back button would.
/// </summary>
sealed class QuitKey(QuitPopup quit, SwipeMenuController pages) : Component
{
    protected override void Update()
    {
        if (!Keyboard.WentBack)
            return;
        if (quit.IsActive)
            quit.Hide();
        else if (PopupDepth.IsAnyOpen || Time.IsHeld || LoadScene.Instance.IsSwitching)
            return;
        else if (pages.CurrentPage != SwipeMenuController.INDEX_HOME)
            pages.WhichBtnClicked(pages.botButoon[SwipeMenuController.INDEX_HOME]);
        else
            MainUIController.Instance.CheckCurrntPopUp(quit, () => quit.ShowUp(isYesNo: true));
    }
}
