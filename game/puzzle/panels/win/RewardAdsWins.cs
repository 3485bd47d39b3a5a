namespace Honkville.Game.Puzzle;

/// <summary>The win panel's gift boxes: one for the first levels, one for the rest.</summary>
public sealed class RewardAdsWins
{
    public RewardAdsWin[] rewardAdsWins = [];
}
