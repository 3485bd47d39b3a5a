/*
 * Looks up the current level's row in the table and starts its tutorial after a delay, at once, or
 * at once without recording it, as the row's start says. SpawnTutorial goes through TakeOver,
 * which refuses completed or unknown ids, and records the id straight after spawning.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Brings each tutorial into the level that it belongs to, and records it as completed.</summary>
public sealed class TutorialsController : LevelPart
{
    const float SpawnDelay = 1.2f;

    public IReadOnlyList<Tutorial> gameplayTutorials = TutorialTable.Rows;

    static DataController Player => DataController.Instance;

    public void SetTutorialsInLevel()
    {
        // The first row for the level wins; a second one with the same level would not start from
        // here.
        if (gameplayTutorials.FirstOrDefault(row => row.level == Player.LevelCurrent) is not { } due)
            return;
        int id = (int)due.id;
        if (due.start == TutorialStart.Delayed)
            StartRoutine(DelaySpawnTut(id));
        else if (due.start == TutorialStart.BeforeLevel)
            SpawnTutorial(id);
        else if (!Player.IsCompletedTutorial(id))
            Scene.Spawn(due.tutorialTemplate, Node);
    }

    public IEnumerator DelaySpawnTut(int id)
    {
        yield return Wait.Seconds(SpawnDelay);
        SpawnTutorial(id);
    }

    /// <summary>Once in a player's life, even if the level is left half-way.</summary>
    public void SpawnTutorial(int id)
    {
        if (TakeOver(id))
            Player.AddCompletedTutorial(id);
    }

    public Template? GetTutByID(int id) => gameplayTutorials.FirstOrDefault(row => (int)row.id == id)?.tutorialTemplate;

    public void ShowTutClearCar()
    {
        if (GetTutByID((int)TutorialID.ClearAllCar) is { } template)
            Scene.Spawn(template, Node);
    }

    /// <summary>
    /// Leaves the id unrecorded, so it can show again until something else completes it.
    /// </summary>
    public void ShowTutAdsReward() => TakeOver((int)TutorialID.TutAdsReward);

    bool TakeOver(int id)
    {
        if (Player.IsCompletedTutorial(id) || GetTutByID(id) is not { } template)
            return false;
        Level.isStartTut = true;
        Scene.Spawn(template, Node);
        return true;
    }
}
