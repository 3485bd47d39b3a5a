namespace Honkville.Game.Puzzle;

/// <summary>One row of a leaderboard.</summary>
public sealed class ItemRank : Component
{
    public Image avatar = null!;
    public Label nameScoreText = null!;

    /// <summary>Dresses the row as the player's own, or as a rival's.</summary>
    public Action<bool> highlight = null!;
}
