namespace Honkville.Game.Puzzle;

/// <summary>What one gift box holds. Only coins and cards are handed out.</summary>
public sealed class RewardAdsWin
{
    public ItemReWard[] itemReWards = [];
}
