namespace Honkville.Game.App;

/// <summary>A panel with an animator, which is hidden rather than destroyed.</summary>
public class BasePanel : Component
{
    /// <summary>How long any popup lasts once it has begun to disappear.</summary>
    public const float HideSeconds = 0.25f;

    protected Animator anim => field ??= Node.Require<Animator>();

    public virtual void OnShow() => anim.Play(Kit.Appear);

    public virtual void OnHide() => anim.Play(Kit.Disappear);

    public IEnumerator IEHiden()
    {
        OnHide();
        yield return Wait.RealSeconds(HideSeconds);
        Node.Active = false;
    }
}
