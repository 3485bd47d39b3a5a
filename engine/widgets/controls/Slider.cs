namespace Honkville.Engine.Widgets;

/// <summary>A value shown as the length of a fill inside its parent. Only an interactable one follows the pointer.</summary>
public sealed class Slider(Node fill) : Component, ILayout, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Node? Handle { get; init; }
    public bool Interactable { get; init; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Math.Max(Min, Max));
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    public Tween ValueTo(float value, float seconds) => Tween.Of(Node, () => Value, value, seconds, v => Value = v);

    // A fill with round ends cannot be shorter than it is high.
    public void Arrange()
    {
        var track = fill.Parent!.Size;
        fill.Active = Share > 0;
        (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, new(Math.Max(Share, Math.Min(1, track.Y / track.X)), 1));
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new(Share, 0.5f);
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = fill.Parent!;
        if (Interactable)
            Value = float.Lerp(Min, Max, (track.ToLocal(pointer.World).X - track.Rect.X) / track.Size.X);
    }

    // A bar that only shows progress leaves the pointer to the button or list that it is part of.
    bool IPointerHandler.TakesPointer => Interactable;
}
