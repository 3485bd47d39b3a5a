namespace Honkville.Game.App;

/// <summary>The shell of a rating popup: it appears, and is destroyed once hidden.</summary>
public class RatePopup : BasePanel
{
    public override void OnHide()
    {
        base.OnHide();
        Node.Destroy(HideSeconds);
    }
}
