namespace Honkville.Game.App;

/// <summary>On the bare home screen, Escape asks whether to leave the game; pressed again, it takes the question back.</summary>
sealed class QuitKey(QuitPopup quit) : Component
{
    protected override void Update()
    {
        if (!Keyboard.WentBack)
            return;
        if (quit.IsActive)
            quit.Hide();
        else if (!PopupDepth.IsAnyOpen && !Time.IsHeld && !LoadScene.Instance.IsSwitching)
            MainUIController.Instance.CheckCurrntPopUp(quit, () => quit.ShowUp(isYesNo: true));
    }
}
