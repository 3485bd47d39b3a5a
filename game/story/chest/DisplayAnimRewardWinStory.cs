namespace Honkville.Game.Story;

/// <summary>Each time the home screen comes up, offers the chapter's chest if it has been earned and not claimed.</summary>
public sealed class DisplayAnimRewardWinStory(Template? animReceiveReward) : StoryBehaviour
{
    static readonly Wait Settling = Wait.RealSeconds(0.1f);

    Node? AnimReceiveReward;

    /// <summary>Not saved here: the chest's claim saves right after.</summary>
    public void OnCompleteReceiveReward() => storyData.CurrentStory.doneReceiveReward = true;

    protected override void OnEnable() => Invoke(Settling, Offer);

    void Offer()
    {
        if (animReceiveReward is null)
        {
            OnCompleteReceiveReward();
        }
        else if (storyData.IsChestDue)
        {
            AnimReceiveReward ??= Scene.Spawn(animReceiveReward);
            AnimReceiveReward.Require<InitEvent>().currentEvent = OnCompleteReceiveReward;
            AnimReceiveReward.Active = true;
        }
    }
}
