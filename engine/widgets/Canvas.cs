namespace Honkville.Engine.Widgets;

/// <summary>
/// Makes its node a sheet over the whole screen, measured in design pixels, wherever it hangs in the hierarchy.
/// To lift part of a screen above the rest, set that node's <see cref="Node.SortingOrder"/> instead.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// The scaler: 0 keeps the design's width, 1 its height, values between blend the two. Null keeps the whole
    /// design on screen.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>The camera that the canvas was made for. A scene has one view, which every canvas follows.</summary>
    public Camera? WorldCamera { get => field.IfAlive() ?? Camera.Main; set; }

    public int SortingOrder { get => Node.SortingOrder ?? 0; set => Node.SortingOrder = value; }

    /// <summary>Screen pixels to a design pixel.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / Screen.DesignSize;
            return MatchWidthOrHeight is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }

    internal float WorldUnitsPerPixel => ScaleFactor / Camera.ScreenPixelsPerUnit;

    /// <summary>Lays out a tree now, for code that measures it in the frame it was changed in.</summary>
    public static void ForceUpdate(Node tree) => tree.GetAllInChildren<ILayout>().ForEach(layout => layout.Arrange());

    protected override void OnAttach() => Node.Canvas = this;
}
