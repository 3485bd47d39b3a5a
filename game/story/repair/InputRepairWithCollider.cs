/*
 * Turns pointer events into a short swell and into the three callbacks. Press and release go
 * through React, which animates and then raises the handler, while a click raises its handler
 * alone. The two switches are independent: a part that is not interactable still swells unless its
 * animation is turned off as well.
 */
namespace Honkville.Game.Story;

/// <summary>Makes its node's rectangle a part of a spot that can be pressed: it swells under the finger.</summary>
public sealed class InputRepairWithCollider : Component, IPressHandler, IClickHandler
{
    const float SwellSeconds = 0.05f;

    public Action? OnClick, OnDown, OnUp;
    public float scale = 1.05f;
    public bool obeyTimeScale;

    bool interactable = true, playAnimationOnInteract = true;
    Vector2 defaultScale;
    Tween? tween;

    public void SetInteractable(bool value) => interactable = value;

    public void SetAnimationOnInteract(bool value) => playAnimationOnInteract = value;

    /// <summary>
    /// Grows from the size at the moment of the press: with the default factor, 1 becomes 1.05.
    /// </summary>
    void IPressHandler.OnPress(PointerEvent pointer) => React(Node.Scale * scale, OnDown);

    void IPressHandler.OnRelease(PointerEvent pointer) => React(defaultScale, OnUp);

    void IClickHandler.OnClick(PointerEvent pointer) => Raise(OnClick);

    protected override void Awake() => defaultScale = Node.Scale;

    /// <summary>
    /// OnDisable may have killed a tween halfway, which would leave the node swollen.
    /// </summary>
    protected override void OnEnable() => Node.Scale = defaultScale;

    protected override void OnDisable() => tween?.Kill();

    void React(Vector2 size, Action? handler)
    {
        if (playAnimationOnInteract)
        {
            // A quick release would otherwise have two tweens pulling at the same scale.
            tween?.Kill();
            tween = Node.ScaleTo(size, SwellSeconds).RealTime(!obeyTimeScale);
        }
        Raise(handler);
    }

    void Raise(Action? handler)
    {
        if (interactable)
            handler?.Invoke();
    }
}
