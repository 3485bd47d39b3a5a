namespace Honkville.Game.Tutorials;

/// <summary>The home screen's tutorials, as the record of completed ones stores them.</summary>
public enum TutMainSceneID
{
    Collection = 500,
    LuckySpin,
    DailyQuest,
    Level2,
    RewardBoxMap,
    TutPlayLevel,
    TutCollection2,
    TutRepair2 = 510,
}
