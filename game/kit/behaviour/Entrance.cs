namespace Honkville.Game;

/// <summary>For what joins a screen that is already there.</summary>
public static class Entrance
{
    /// <summary>The node springs to its full size whenever it is shown.</summary>
    public static Node PoppingIn(this Node node, float from = 0.4f) =>
        node.With(new Animator(new Clip(Kit.Appear).Scale(node, (0, from), (0.3f, 1, Ease.OutBack)).Alpha(node, (0, 0), (0.12f, 1)))
        {
            DefaultState = Kit.Appear,
            RealTime = true,
        });
}
