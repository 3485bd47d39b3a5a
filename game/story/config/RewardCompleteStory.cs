namespace Honkville.Game.Story;

/// <summary>One thing in a chapter's chest.</summary>
public sealed class RewardCompleteStory
{
    public ItemReward id;

    /// <summary>Coins, minutes of unlimited energy, or a count.</summary>
    public int amount;
}
