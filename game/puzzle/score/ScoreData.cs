namespace Honkville.Game.Puzzle;

/// <summary>One level's base score.</summary>
public sealed class ScoreData
{
    public int level;
    public int baseScore;
}
