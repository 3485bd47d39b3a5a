namespace Honkville.Game.Puzzle;

/// <summary>The table of base scores. Stars do not use it: their thresholds come from the board.</summary>
public sealed class ScoreDatas
{
    public ScoreData[] scoreDatas = [];
}
