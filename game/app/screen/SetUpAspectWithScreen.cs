namespace Honkville.Game.App;

/// <summary>In a wide window, holds a camera or a part of a canvas to the design's shape.</summary>
public sealed class SetUpAspectWithScreen : Component
{
    const float WideFrom = 0.6f;

    protected override void Awake()
    {
        if (Screen.WindowSize.X / Screen.WindowSize.Y < WideFrom)
            return;
        if (Node.Get<Camera>() != null)
            Node.GetOrAdd<AspectRatioEnforcer>();
        if (Node.GetInParents<Canvas>() != null)
            Node.GetOrAdd<AspectRatioFitter>();
    }
}
