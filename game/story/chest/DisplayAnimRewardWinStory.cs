namespace Honkville.Game.Story;

/// <summary>Each time the home screen comes up, offers the chapter's chest if it has been earned and not claimed.</summary>
public sealed class DisplayAnimRewardWinStory(Template? animReceiveReward) : StoryBehaviour
{
    static readonly Wait Settling = Wait.RealSeconds(0.1f);

    Node? AnimReceiveReward;

    /// <summary>Not saved here: the chest's claim saves right after.</summary>
    public void OnCompleteReceiveReward() => storyData.CurrentStory.doneReceiveReward = true;

    /// <summary>
    /// Shows the chest if it is due, and tells whether it now waits to be claimed. A chest that holds nothing hides itself
    /// as it comes up, and can never be claimed. With no chest to show, the chapter is marked rewarded, and saved so.
    /// </summary>
    public bool ShowChestIfDue()
    {
        if (animReceiveReward is null)
        {
            OnCompleteReceiveReward();
            SaveData(this);
            return false;
        }
        if (!storyData.IsChestDue)
            return false;

        AnimReceiveReward ??= Scene.Spawn(animReceiveReward);
        AnimReceiveReward.Require<InitEvent>().currentEvent = OnCompleteReceiveReward;
        AnimReceiveReward.Active = true;
        return AnimReceiveReward.Active;
    }

    protected override void OnEnable() => Invoke(Settling, () => ShowChestIfDue());
}
