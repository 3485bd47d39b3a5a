namespace Honkville.Engine.Drawing;

/// <summary>
/// The part of the window that the game fills, in pixels from its bottom left corner. In a window of any other
/// shape than the game supports, bars fill the rest.
/// </summary>
public static class Screen
{
    public const float NarrowestAspect = 0.45f, WidestAspect = 0.6f;

    /// <summary>The size that everything is designed for.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>Set by the host.</summary>
    public static Vector2 WindowSize { get => State.Window; set => State.Window = Vector2.Max(value, new(16)); }

    /// <summary>Where the game stands in the window.</summary>
    public static Rect Viewport
    {
        get
        {
            var window = WindowSize;
            float aspect = State.Enforcer?.Ratio ?? Math.Clamp(window.X / window.Y, NarrowestAspect, WidestAspect);
            var size = Vector2.Round(Vector2.Min(window, new(window.Y * aspect, window.X / aspect)));
            return new(Vector2.Round((window - size) / 2), size);
        }
    }

    public static Vector2 Size => Viewport.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>Screen pixels to a design pixel, when the whole design fits the screen.</summary>
    public static float DesignScale => Math.Min(Width / DesignSize.X, Height / DesignSize.Y);

    /// <summary>Design pixels at the bottom that something outside the game, such as a banner, has taken.</summary>
    public static float BottomInset { get => State.BottomInset; set => State.BottomInset = value; }

    /// <summary>The part of the screen that nothing covers.</summary>
    public static Rect SafeArea => new Rect(default, Size).Inset(new(Bottom: BottomInset * DesignScale));

    /// <summary>Pixels at the screen's edges that the device keeps for itself, such as a notch. A desktop window keeps none.</summary>
    public static Insets DeviceInsets { get => State.DeviceInsets; set => State.DeviceInsets = value; }

    /// <summary>The part of the screen that the device leaves to the game, a banner or not.</summary>
    public static Rect DeviceSafeArea => new Rect(default, Size).Inset(DeviceInsets);

    /// <summary>The display's frames a second, as exactly as the display gives them (59.94 for 60000/1001); set by the host.</summary>
    public static double RefreshRate { get => State.RefreshRate; set => State.RefreshRate = value; }

    /// <summary>The frames a second that the host aims for; 0 follows the display.</summary>
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    public static bool VerticalSync { get => State.VerticalSync; set => State.VerticalSync = value; }

    internal static ScreenState State => Runtime.Current.State<ScreenState>();

    internal sealed class ScreenState
    {
        public Vector2 Window = DesignSize / 2;
        public float BottomInset;
        public Insets DeviceInsets;
        public double RefreshRate = 60;
        public int TargetFrameRate;
        public bool VerticalSync = true;
        public AspectRatioEnforcer? Enforcer;
    }
}
