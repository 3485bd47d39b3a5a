namespace Honkville.Game.Story.Chest.Core;

/// <summary>The sequence that a chest plays in one of its states.</summary>
public sealed class SkeletonGraphicController(Skeleton skeletonAnimation, params TrackEntryParam[] trackEntryParams)
    : SkeletonAnimationController(skeletonAnimation, trackEntryParams);
