/*
 * Fills the chest from the story configuration, using the index of the current chapter, before the
 * base SetUp deals the rewards out to the slots.
 */
namespace Honkville.Game.Story.Chest.Example;

/// <summary>The chest of the current chapter.</summary>
public sealed class AnimRewardWinStory : AnimReceiveReward
{
    public bool useRendermodeCamera = true;
    public Canvas? currentCanvas;

    public override void SetUp()
    {
        var chapters = StoryBehaviour.storyConfig.StoryConfig.storyDataConfigs;
        // An index outside the chapters gives null and leaves the rewards as they were; while they
        // are still empty, the base SetUp hides the chest.
        if (chapters.ElementAtOrDefault(StoryBehaviour.storyData.indexCurrentStory) is { } chapter)
            rewards = chapter.rewardCompleteStory;
        else
            Log.Error("Không tìm thấy data reward story");
        base.SetUp();
    }

    protected override void Awake()
    {
        base.Awake();
        currentCanvas ??= Node.Require<Canvas>();
        currentCanvas.WorldCamera = useRendermodeCamera ? Camera.Main : null;
    }
}
