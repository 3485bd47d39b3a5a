/*
 * Wraps a ShopController page as a popup that hides the home screen's settings button while it is
 * open and tells its opener when it closes.
 */
namespace Honkville.Game.Meta;

/// <summary>The shop over the whole screen, at home or in a level.</summary>
public sealed class ShopPopup : BasePopup<ShopPopup>
{
    public ShopController content = null!;

    Action? onClose;

    public void Show(Action? onClose)
    {
        this.onClose = onClose;
        Node.Active = true;
        OnShow();
        MainUIController.Present?.settingButton.Active = false;
    }

    public void ShowCoinPack(Action? onClose)
    {
        // Show comes first: activating the node runs OnEnable, which scrolls to the top and would
        // undo the jump.
        Show(onClose);
        content.GotoCoinPack();
    }

    public override void OnClickClose()
    {
        MainUIController.Present?.settingButton.Active = true;
        base.OnClickClose();
        DelayHide();
        onClose?.Invoke();
    }

    protected override void OnEnable() => content.ResetContent();
}
