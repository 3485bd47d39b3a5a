namespace Honkville.Engine.Input;

/// <summary>The one finger: the host or a script reports what it does, and the game hears of it as the next frame begins.</summary>
public static class Pointer
{
    /// <summary>A second press this soon after the first makes a double tap.</summary>
    public const float DoubleTapSeconds = 0.25f;

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 Position => Router.Position;
    public static Vector2 World => Camera.ScreenToWorld(Position);

    /// <summary>It went down in this frame.</summary>
    public static bool WentDown => Router.PressedInFrame == Time.Frame;

    /// <summary>The mouse's other button went down in this frame.</summary>
    public static bool SecondaryWentDown => Router.SecondaryPressedInFrame == Time.Frame;

    /// <summary>Kept for hosts with a touch screen; a mouse is always one finger.</summary>
    public static bool MultiTouch { get => Router.MultiTouch; set => Router.MultiTouch = value; }

    static PointerRouter Router => Runtime.Current.State<PointerRouter>();

    /// <summary>The topmost touchable node at a screen point.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => Router.HitTest(screenPoint);

    /// <summary>From the window's pixels, y down, to the screen's.</summary>
    public static Vector2 FromWindow(float x, float y) => new Vector2(x, Screen.WindowSize.Y - y) - Screen.Viewport.Min;

    public static void Move(Vector2 screenPoint) => Runtime.Current.Post(() => Router.Move(screenPoint));

    public static void Press() => Runtime.Current.Post(Router.Press);

    public static void Release() => Runtime.Current.Post(Router.Release);

    public static void PressSecondary() => Runtime.Current.Post(() => Router.SecondaryPressedInFrame = Time.Frame);

    public static void Wheel(float notches) => Runtime.Current.Post(() => Router.Wheel(notches));
}
