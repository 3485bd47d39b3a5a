namespace Honkville.Game.App;

/// <summary>On a screen as squat as a tablet's, makes its canvas meet the design's width and height half-way.</summary>
public sealed class CameraController : Component
{
    protected override void Awake()
    {
        if (Screen.Height / Screen.Width is > 1 and <= 1.5f)
            Node.Require<Canvas>().MatchWidthOrHeight = 0.5f;
    }
}
