namespace Honkville.Game.Puzzle;

/// <summary>A question that is asked before the level is thrown away.</summary>
public abstract class Confirmation<T> : BasePopup<T> where T : Confirmation<T>
{
    public override void OnShow()
    {
        Node.Active = true;
        base.OnShow();
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
    }

    protected override void OnEnable() => AdsController.Instance.TakeBigBanner(this);

    protected override void OnDisable() => AdsController.Present?.GiveBackBanner(this);
}
