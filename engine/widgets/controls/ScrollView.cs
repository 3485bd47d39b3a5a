namespace Honkville.Engine.Widgets;

/// <summary>Slides content along one axis behind its node: by drag, by the speed of a flick, and by the wheel.</summary>
public sealed class ScrollView(Node content, Axis axis) : Component, ILayout, IDragHandler, IWheelHandler
{
    const float SpeedKeptPerSecond = 0.05f, RestingSpeed = 8, WheelStep = 140, SpeedSmoothing = 14;

    float velocity, offsetLastFrame;

    public event Action? Scrolled;

    public Node Content => content;
    public bool HasInertia { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>How far the content can slide.</summary>
    public float Range => Math.Max(0, (content.Size - Node.Size)[(int)axis]);

    /// <summary>Design pixels scrolled from the top, or from the left.</summary>
    public float Offset
    {
        get => axis == Axis.Vertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;
        set
        {
            value = Math.Clamp(value, 0, Range);
            if (value == Offset)
                return;
            content.AnchoredPosition = axis == Axis.Vertical ? content.AnchoredPosition with { Y = value } : content.AnchoredPosition with { X = -value };
            Scrolled?.Invoke();
        }
    }

    /// <summary>From 0 at the top or left to 1 at the far end.</summary>
    public float Share
    {
        get => Range > 0 ? Offset / Range : 0;
        set => (velocity, Offset) = (0, value * Range);
    }

    /// <summary>The offset that puts a node of the content in the middle of the view, as far as the range allows.</summary>
    public float OffsetOf(Node item)
    {
        Canvas.ForceUpdate(content);
        var fromMiddle = Node.ToLocal(item.ToWorld(item.Rect.Center)) - Node.Rect.Center;
        return Math.Clamp(Offset + Forward(-fromMiddle), 0, Range);
    }

    public bool Accepts(PointerEvent pointer) => Vector2.Abs(pointer.Position - pointer.PressPosition) is var moved && moved[(int)axis] >= moved[1 - (int)axis];

    public void OnBeginDrag(PointerEvent pointer) => (IsDragging, velocity, offsetLastFrame) = (true, 0, Offset);

    public void OnDrag(PointerEvent pointer) =>
        Offset += Forward(Node.ToLocal(pointer.World) - Node.ToLocal(Camera.ScreenToWorld(pointer.Position - pointer.Delta)));

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches) => (velocity, Offset) = (0, Offset - notches * WheelStep);

    // Content that has shrunk must not leave the view looking past its end.
    public void Arrange() => Offset = Offset;

    bool IWheelHandler.TakesWheel => axis == Axis.Vertical;

    protected override void Update()
    {
        float seconds = Time.RealDelta;
        if (IsDragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, (Offset - offsetLastFrame) / seconds, Math.Min(1, SpeedSmoothing * seconds));
            offsetLastFrame = Offset;
        }
        else if (HasInertia && Math.Abs(velocity) > RestingSpeed)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);
        }
    }

    protected override void OnDisable() => (IsDragging, velocity) = (false, 0);

    float Forward(Vector2 move) => axis == Axis.Vertical ? move.Y : -move.X;
}
