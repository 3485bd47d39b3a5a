namespace Honkville.Engine.Widgets;

/// <summary>Something to tap. It has no look of its own; a look follows <see cref="IsDown"/> and <see cref="Interactable"/>.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    /// <summary>A finger needs this many design pixels, however small the art.</summary>
    const float SmallestTarget = 120;

    public event Action? Clicked;

    /// <summary>Pressed, released, or switched on or off.</summary>
    public event Action? LookChanged;

    public bool IsDown { get; private set; }

    /// <summary>When false, the button still blocks the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetDown(false);
        }
    } = true;

    /// <summary>Replaces every listener.</summary>
    public void SetOnClick(Action? action) => Clicked = action;

    public virtual void OnPress(PointerEvent pointer) => SetDown(Interactable);

    public virtual void OnRelease(PointerEvent pointer) => SetDown(false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnAttach() => Node.GetOrAdd<HitArea>().MinSize = SmallestTarget;

    protected override void OnDisable() => SetDown(false);

    void SetDown(bool down)
    {
        IsDown = down;
        LookChanged?.Invoke();
    }
}
