namespace Honkville.Game.App;

/// <summary>A popup that is made each time it is needed: it appears by itself, and is destroyed when it has closed.</summary>
public class PopupController : Component
{
    protected Animator anim => field ??= Node.Require<Animator>();

    public virtual void OnHide()
    {
        anim.Play(Kit.Disappear);
        // Its end waits for game time. In a paused game the faded popup must not keep the pointer from "resume".
        Node.Touchable = false;
        Node.Destroy(BasePanel.HideSeconds);
    }

    protected override void Start() => anim.Play(Kit.Appear);
}
