namespace Honkville.Game.Meta;

/// <summary>The popup that the <see cref="LuckyWheel"/> stands in.</summary>
public sealed class SpineController : BasePopup<SpineController>
{
    public void Show() => PanelQueuedManager.Instance.Push(Node, PopupPriority.LuckyWheel);

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
    }

    protected override void OnEnable() => OnShow();
}
