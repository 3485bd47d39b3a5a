namespace Honkville.Game.Story;

/// <summary>Plays a sequence of animations on a skeleton when it is asked to.</summary>
public class SkeletonAnimation2(Skeleton skeletonAnimation, params TrackEntryParam[] trackEntryParams) : Component
{
    public void Play() => CreateAnimationSequence();

    public void CreateAnimationSequence() => TrackEntryParam.PlayAll(skeletonAnimation, trackEntryParams);
}
