namespace Honkville.Game.App;

/// <summary>Makes its canvas keep the design's width or its height, by the shape of the screen when it is made.</summary>
public sealed class CanvasDynamicAdjust : Component
{
    const float Portrait = 9 / 16f, Landscape = 16 / 9f;

    protected override void Awake() =>
        Node.Require<Canvas>().MatchWidthOrHeight = Screen.Width / Screen.Height is < Portrait or > 1 and <= Landscape ? 0 : 1;
}
