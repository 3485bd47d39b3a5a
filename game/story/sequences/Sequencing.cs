namespace Honkville.Game.Story;

/// <summary>The templates' word for a skeleton's sequence.</summary>
static class Sequencing
{
    /// <summary>The node's skeleton plays these animations whenever the node is shown.</summary>
    public static Node Sequenced(this Node node, params TrackEntryParam[] sequence) =>
        node.With(new SkeletonAnimationController(node.Require<Skeleton>(), sequence));
}
