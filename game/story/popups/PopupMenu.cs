/*
 * Display and Hide switch the node on and off, and OnEnable and OnDisable stop and restart game
 * time with it. Close merely starts the PopupHide clip, which has to call DisableRoutine at its
 * end to run the handler and hide the node.
 */
namespace Honkville.Game.Story;

/// <summary>The root of a story popup. Game time stands still while it shows.</summary>
public class PopupMenu : Component, IPopupMenu
{
    public const string PopupHide = "PopupHide";

    public Animator animator = null!;
    public bool freezeTimeOnEnable = true, unFreezeTimeOndisable = true;

    public virtual Action? OnPopupClose { get; set; }

    public virtual void Display() => Node.Active = true;

    public virtual void Close() => animator.Play(PopupHide);

    public virtual void Hide() => Node.Active = false;

    public void DisableRoutine()
    {
        // Must come before Hide, whose OnDisable clears the handler. A direct Hide therefore skips
        // it.
        OnPopupClose?.Invoke();
        Hide();
    }

    protected override void OnEnable()
    {
        if (freezeTimeOnEnable)
            Time.Scale = 0;
    }

    protected override void OnDisable()
    {
        OnPopupClose = null;
        if (unFreezeTimeOndisable)
            Time.Scale = 1;
    }
}
