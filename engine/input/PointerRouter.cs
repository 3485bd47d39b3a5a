namespace Honkville.Engine.Input;

/// <summary>Turns the pointer's moves and presses into events for the nodes under it.</summary>
sealed class PointerRouter
{
    /// <summary>Screen pixels that a press may wander before it is a drag.</summary>
    const float DragThreshold = 10;

    /// <summary>Design pixels, about a fingertip, within which a second press is taken for the same place as the first.</summary>
    const float DoubleTapReach = 120;

    readonly DrawList areas = new();
    Vector2 pressPosition;
    Node? hit, pressed, clickable, dragged, hovered;

    // The last press that something took with no handler of its own, as a popup's cover does: the popup may read
    // presses itself, and a second one soon after at the same place is the rest of a double tap.
    Node? cover;
    double coveredAt = double.NegativeInfinity;
    Vector2 coveredAtPoint;

    public Vector2 Position { get; private set; } = new(-1);
    public bool IsHeld { get; private set; }
    public long PressedInFrame { get; private set; } = -1;
    public long SecondaryPressedInFrame { get; set; } = -1;
    public bool MultiTouch { get; set; } = true;

    public Node? HitTest(Vector2 screenPoint)
    {
        if (!new Rect(default, Screen.Size).Contains(screenPoint))
            return null;
        var point = Camera.ScreenToWorld(screenPoint);
        areas.Build<HitArea>();
        for (int i = areas.Items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref areas.Items[i];
            bool inside = Covers(item.ToWorld, ((HitArea)item.Component).Area, point);
            for (int clip = item.Look.Clip; inside && clip != DrawList.NoClip; clip = areas.Clips[clip].Outer)
                inside = Covers(areas.Clips[clip].ToWorld, areas.Clips[clip].Rect, point);
            if (inside)
                return item.Component.Node;
        }
        return null;
    }

    public void Move(Vector2 to)
    {
        var pointer = new PointerEvent(to, pressPosition, to - Position, HitTest(to));
        Position = to;
        Hover(pointer);
        if (IsHeld && dragged is null && Vector2.Distance(to, pressPosition) >= DragThreshold)
            BeginDrag(pointer);
        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    public void Press()
    {
        if (IsHeld)
            Release();
        (IsHeld, PressedInFrame, pressPosition) = (true, Time.Frame, Position);
        var pointer = Now();
        Hover(pointer);
        bool endsDoubleTap = EndsDoubleTapOnAGoneCover();
        if (endsDoubleTap)
            pointer = pointer with { Over = null };
        (hit, pressed, clickable) = (pointer.Over, Owner<IPressHandler>(pointer.Over), Owner<IClickHandler>(pointer.Over));
        if (endsDoubleTap)
            coveredAt = Time.Real;
        else if (hit != null && pressed is null && clickable is null)
            (cover, coveredAt, coveredAtPoint) = (hit, Time.Real, Position);
        if (Keyboard.Focus?.Node != pressed)
            Keyboard.Focus = null;
        Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    public void Release()
    {
        var pointer = Now();
        IsHeld = false;
        Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        if (clickable == Owner<IClickHandler>(pointer.Over))
            Send<IClickHandler>(clickable, handler => handler.OnClick(pointer));
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
        hit = pressed = clickable = dragged = null;
    }

    public void Wheel(float notches) =>
        Send<IWheelHandler>(Owner<IWheelHandler>(HitTest(Position), handler => handler.TakesWheel), handler => handler.OnWheel(notches));

    PointerEvent Now() => new(Position, pressPosition, default, HitTest(Position));

    /// <summary>
    /// Both presses of a double tap on a cover belong to it. When the cover has gone since the first, as when a popup
    /// closes on its own between the two, the second press reaches nothing: what lay behind was never tapped at. A
    /// press on a button is a tap of its own, and so is the next one.
    /// </summary>
    bool EndsDoubleTapOnAGoneCover() =>
        cover != null && Time.Real - coveredAt < Pointer.DoubleTapSeconds && !CanBeHit(cover)
        && Vector2.Distance(Position, coveredAtPoint) <= DoubleTapReach * Screen.DesignScale;

    static bool CanBeHit(Node node)
    {
        if (!node.IsActiveInScene)
            return false;
        for (Node? up = node; up != null; up = up.Parent)
        {
            if (!up.Touchable)
                return false;
        }
        return true;
    }

    void Hover(PointerEvent pointer)
    {
        var (left, entered) = (hovered, Owner<IHoverHandler>(pointer.Over));
        if (left == entered)
            return;
        hovered = entered;
        Send<IHoverHandler>(left, handler => handler.OnExit(pointer));
        Send<IHoverHandler>(entered, handler => handler.OnEnter(pointer));
    }

    // Dragging a list by one of its buttons lets go of the button.
    void BeginDrag(PointerEvent pointer)
    {
        dragged = Owner<IDragHandler>(hit, handler => handler.Accepts(pointer));
        if (dragged is null)
            return;
        if (dragged != pressed)
        {
            Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
            pressed = clickable = null;
        }
        Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
    }

    static Node? Owner<T>(Node? node, Func<T, bool>? wants = null) where T : IPointerHandler
    {
        while (node != null && !Handlers<T>(node).Any(wants ?? (_ => true)))
            node = node.Parent;
        return node;
    }

    static void Send<T>(Node? node, Action<T> message) where T : IPointerHandler
    {
        if (node != null)
            Handlers<T>(node).ToList().ForEach(handler => Log.Guard(handler, message));
    }

    static IEnumerable<T> Handlers<T>(Node node) where T : IPointerHandler =>
        node.Components.Where(component => component.IsLive).OfType<T>().Where(handler => handler.TakesPointer);

    static bool Covers(in Matrix3x2 toWorld, Rect rect, Vector2 point) =>
        Matrix3x2.Invert(toWorld, out var toLocal) && rect.Contains(Vector2.Transform(point, toLocal));
}
