namespace Honkville.Game.Meta;

/// <summary>The shop.</summary>
public sealed class ShopPopup : BasePopup<ShopPopup>
{
    Action? onClose;

    public static Node Build()
    {
        var shop = new ShopPopup();
        return Kit.Popup("txt_tab_shop", shop.OnClickClose).Named("ShopPopup").With(shop);
    }

    public void Show(Action? onClose)
    {
        this.onClose = onClose;
        Node.Active = true;
        OnShow();
    }

    public void ShowCoinPack(Action? onClose) => Show(onClose);

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
        onClose?.Invoke();
    }
}
