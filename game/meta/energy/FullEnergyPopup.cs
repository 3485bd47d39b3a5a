namespace Honkville.Game.Meta;

/// <summary>Tells the player that there is no energy to buy.</summary>
public sealed class FullEnergyPopup : BasePanel
{
    public override void OnHide()
    {
        base.OnHide();
        Node.Destroy(HideSeconds);
    }

    protected override void OnEnable() => OnShow();
}
