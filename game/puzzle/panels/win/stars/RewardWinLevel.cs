namespace Honkville.Game.Puzzle;

/// <summary>The coins that a level's first, second and third star pay.</summary>
public sealed class RewardWinLevel
{
    public int[] lsCoinStar = [];
}
