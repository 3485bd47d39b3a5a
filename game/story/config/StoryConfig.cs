namespace Honkville.Game.Story;

/// <summary>The chapters in play order, with their prices and chests.</summary>
public sealed class StoryConfig
{
    /// <summary>The key of the text that points at the story button.</summary>
    public string firstStoryTutorial = "";

    public StoryDataConfig[] storyDataConfigs = [];

    /// <summary>Takes over whatever a second configuration fills in.</summary>
    public void Remote(StoryConfig? remoteConfig)
    {
        if (remoteConfig is null)
            return;
        if (!string.IsNullOrEmpty(remoteConfig.firstStoryTutorial))
            firstStoryTutorial = remoteConfig.firstStoryTutorial;

        foreach (var (own, remote) in storyDataConfigs.Zip(remoteConfig.storyDataConfigs.TakeWhile(chapter => chapter != null)))
        {
            if (remote.id >= IDScene.Scene1)
                own.id = remote.id;
            if (remote.hammerNeedToRepair is [_, ..] prices)
                own.hammerNeedToRepair = [.. prices];
            if (remote.rewardCompleteStory is [_, ..] rewards)
                own.rewardCompleteStory = [.. rewards];
        }
    }
}
