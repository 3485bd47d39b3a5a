namespace Honkville.Game.Story;

/// <summary>Plays a sequence of animations from its start each time it is enabled, in the world or on a canvas.</summary>
public class SkeletonAnimationController(Skeleton skeletonAnimation, params TrackEntryParam[] trackEntryParams)
    : SkeletonAnimation2(skeletonAnimation, trackEntryParams)
{
    protected override void OnEnable() => CreateAnimationSequence();
}
