namespace Honkville.Game.Meta;

/// <summary>A bar of milestones that jumps to one of them, and counts that one as reached.</summary>
public sealed class ProgressRewardDecor(SliderProgress sliderProgress, IReadOnlyList<Image> nodes, Sprite nodeComplete)
    : Component
{
    public void SetNode(int index)
    {
        sliderProgress.SetValue(index / (float)Math.Max(1, nodes.Count - 1));
        foreach (var node in nodes.Take(index + 1))
            node.Sprite = nodeComplete;
    }
}
