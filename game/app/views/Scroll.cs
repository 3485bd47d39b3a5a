namespace Honkville.Game.App;

/// <summary>
/// A vertical list with inertia: its node is the window, behind which taller content is dragged, flicked or wheeled.
/// </summary>
public sealed class Scroll(Node content) : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const int offsetsAveraged = 4;

    /// <summary>The share of its speed that a flick loses in each frame.</summary>
    const float decelration = 0.135f;

    readonly Queue<float> offsets = new();
    Vector2 viewportOld, contentOld;
    float lastPointerY, velocity;

    public event Action? onValueChanged;

    public Node Content => content;

    /// <summary>Design pixels to a notch of the wheel.</summary>
    public float scrollSensitivity { get; init; } = 140;

    /// <summary>Design pixels scrolled from the top.</summary>
    public float Offset => content.AnchoredPosition.Y;

    /// <summary>1 at the top and 0 at the bottom; also 0 when everything fits.</summary>
    public float verticalNormalizedPosition
    {
        get => Range == 0 ? 0 : 1 - Offset / Range;
        set
        {
            float distance = (1 - Math.Clamp(value, 0, 1)) * Range - Offset;
            if (distance != 0)
                MoveBy(distance);
        }
    }

    float Range => Math.Max(0, content.Size.Y - Node.Size.Y);

    /// <summary>A window onto the content; give it a size or let it fill.</summary>
    public static Node Build(Node content) => Ui.Group(content.Pin(Anchor.Top)).With(new Mask()).With(new Scroll(content));

    public void OnPress(PointerEvent pointer)
    {
        (velocity, lastPointerY) = (0, HeightOf(pointer.Position));
        offsets.Clear();
    }

    // The press itself may have gone to a button in the list.
    public void OnBeginDrag(PointerEvent pointer) => OnPress(pointer with { Position = pointer.PressPosition });

    public void OnDrag(PointerEvent pointer)
    {
        float height = HeightOf(pointer.Position);
        Push(height - lastPointerY);
        lastPointerY = height;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        OnDrag(pointer);
        velocity = offsets.Sum() / offsetsAveraged;
        offsets.Clear();
    }

    public void OnWheel(float notches) => Push(-notches * scrollSensitivity);

    protected override void LateUpdate()
    {
        if (velocity == 0 && Node.Size == viewportOld && content.Size == contentOld)
            return;
        (viewportOld, contentOld) = (Node.Size, content.Size);
        velocity = MathF.Truncate(velocity * (1 - decelration));
        MoveBy(velocity);
    }

    void Push(float distance)
    {
        offsets.Enqueue(distance);
        if (offsets.Count > offsetsAveraged)
            offsets.Dequeue();
        MoveBy(distance);
    }

    void MoveBy(float distance)
    {
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(Offset + distance, 0, Range) };
        onValueChanged?.Invoke();
    }

    float HeightOf(Vector2 screenPoint) => Node.ToLocal(Camera.ScreenToWorld(screenPoint)).Y;
}
