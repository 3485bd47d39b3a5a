namespace Honkville.Game.App;

/// <summary>A bar with milestones along it, each of which changes its picture once it is passed.</summary>
public sealed class ProgressNode(SliderProgress sliderProgress, IReadOnlyList<Image> nodes, Sprite nodeComplete) : Component
{
    const float MoveSeconds = 0.5f;

    public void SetNode(int index) => sliderProgress.TweenSetValue(CompleteUpTo(index), MoveSeconds);

    /// <summary>As <see cref="SetNode"/>, but at once.</summary>
    public void UpdateNode(int index) => sliderProgress.SetValue(CompleteUpTo(index));

    float CompleteUpTo(int index)
    {
        foreach (var node in nodes.Take(index))
            node.Sprite = nodeComplete;
        return index / (float)Math.Max(1, nodes.Count - 1);
    }
}
