namespace Honkville.Game.App;

/// <summary>A view on the <see cref="UIController"/>'s stack.</summary>
public class UIView : Component
{
    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnShow(Node parent) { }
}
