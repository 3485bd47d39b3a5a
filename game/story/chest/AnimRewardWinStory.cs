namespace Honkville.Game.Story.Chest.Example;

/// <summary>The chest of the current chapter.</summary>
public sealed class AnimRewardWinStory : AnimReceiveReward
{
    public bool useRendermodeCamera = true;

    public override void SetUp()
    {
        var chapters = StoryBehaviour.storyConfig.StoryConfig.storyDataConfigs;
        if (chapters.ElementAtOrDefault(StoryBehaviour.storyData.indexCurrentStory) is { } chapter)
            rewards = chapter.rewardCompleteStory;
        else
            Log.Error("Không tìm thấy data reward story");
        base.SetUp();
    }

    protected override void Awake()
    {
        base.Awake();
        Node.Require<Canvas>().WorldCamera = useRendermodeCamera ? Camera.Main : null;
    }
}
