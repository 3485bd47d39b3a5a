namespace Honkville.Game.Story;

/// <summary>The figures of one chapter.</summary>
public sealed class StoryDataConfig
{
    public IDScene id;

    /// <summary>The chapter opens with a cutscene.</summary>
    public bool useIntroStory;

    /// <summary>The price of each spot, in stars.</summary>
    public int[] hammerNeedToRepair = [];

    public RewardCompleteStory[] rewardCompleteStory = [];
}
