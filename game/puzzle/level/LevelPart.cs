namespace Honkville.Game.Puzzle;

/// <summary>A component that lives in the level scene, with short ways to the level's other parts.</summary>
public abstract class LevelPart : Component
{
    protected GamePlayController Level => field ??= GamePlayController.Instance;
    protected Board Board => Level.board;
    protected FindMatches Matcher => Level.findMatch;
    protected MoveController Launcher => Level.moveControll;
    protected static ScoreController Score => ScoreController.Instance;
    protected static GoalsController Goals => GoalsController.Instance;
}
