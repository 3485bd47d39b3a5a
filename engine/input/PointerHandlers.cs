namespace Honkville.Engine.Input;

/// <summary>Where the pointer is and has been, in screen pixels, y up.</summary>
/// <param name="Over">The topmost touchable node under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Node? Over)
{
    public Vector2 World => Camera.ScreenToWorld(Position);
}

/// <summary>
/// A component that hears of the pointer. Its node gets a <see cref="HitArea"/>; an event goes to the node that was
/// hit, or to the nearest above it that has a handler of that kind.
/// </summary>
public interface IPointerHandler
{
    bool TakesPointer => true;
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then; early when a drag takes the pointer away.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released over the same handler.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes this drag to the next handler up, as a list does with a sideways swipe.</summary>
    bool Accepts(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    bool TakesWheel => true;

    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
