namespace Honkville.Engine.Drawing;

/// <summary>The view of the world, centred on its node. Canvases follow it, so moving or zooming it moves only the world.</summary>
public sealed class Camera : Component
{
    /// <summary>Design pixels to a world unit: a board cell is 124 of the one and 0.88 of the other.</summary>
    public const float PixelsPerUnit = 124 / 0.88f;

    /// <summary>The size at which world pictures are as large as they were drawn.</summary>
    public const float NaturalSize = 1920 / 2 / PixelsPerUnit;

    /// <summary>The camera that was enabled last. Without one, the view is natural and centred on the origin.</summary>
    public static Camera? Main => Runtime.Current.Find<Camera>() is { IsLive: true } camera ? camera : null;

    /// <summary>Half the height of the world that the design's 1080 x 1920 shows; other screens show a little more.</summary>
    public float Size { get; set; } = NaturalSize;

    public Color Background { get; set; } = Color.Hex(0x08425A);

    /// <summary>The part of the world on screen.</summary>
    public static Rect View => Rect.Around(Main?.Node.Position ?? default, Screen.Size / ScreenPixelsPerUnit);

    /// <summary>The part of the world that the whole window shows: the screen, and the bars beside or above it.</summary>
    public static Rect WindowView => new(View.Min - Screen.Viewport.Min / ScreenPixelsPerUnit, Screen.WindowSize / ScreenPixelsPerUnit);

    internal static float ScreenPixelsPerUnit => Screen.DesignScale * Screen.DesignSize.Y / 2 / (Main?.Size ?? NaturalSize);

    public static Vector2 ScreenToWorld(Vector2 point) => View.Min + point / ScreenPixelsPerUnit;

    public static Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * ScreenPixelsPerUnit;

    protected override void OnEnable() => Runtime.Current.Provide(this);
}
