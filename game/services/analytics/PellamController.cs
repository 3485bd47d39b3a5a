/*
 * Translates levels, funnel steps, resources and app-open ads into the publisher's events. Level
 * methods start from the shared event that Level builds and adjust it with a copy where a stage
 * differs. Funnel steps come from VyrnController, which calls here only for a step it has just
 * sent to the backend.
 */
using Honkville.Platform.Analytics;

namespace Honkville.Game.Services;

/// <summary>The front of the publisher's reporting, where a level and a funnel step are both missions.</summary>
public sealed class PellamController : Singleton<PellamController>
{
    protected override bool Persists => true;

    /// <summary>
    /// A start has an attempt number but no score, which stays null.
    /// </summary>
    public void LevelStart(bool isTutorial, int missionAttempt) =>
        Outside.Publisher.Mission(Level(MissionStage.Started, isTutorial) with { Attempt = missionAttempt });

    public void LevelWin(bool isTutorial, int score) =>
        Outside.Publisher.Mission(Level(MissionStage.Completed, isTutorial, score));

    public void LevelLose(bool isTutorial, int score) => Outside.Publisher.Mission(Level(MissionStage.Failed, isTutorial, score));

    /// <summary>
    /// The copy blanks the "Level" type that the other stages send.
    /// </summary>
    public void LevelQuit(bool isTutorial, int score) =>
        Outside.Publisher.Mission(Level(MissionStage.Abandoned, isTutorial, score) with { Type = "" });

    public void MissionStepFtue(string missionName) =>
        Outside.Publisher.Mission(new(MissionStage.Step, IsTutorial: false, "ftue", missionName, missionName, Score: 1));

    public void MissionStepLevel2(string missionName) =>
        Outside.Publisher.Mission(new(MissionStage.Step, IsTutorial: true, "tut_level_2", missionName, missionName, Score: 2));

    public void EarnResource(string itemName, string itemType, int amount) =>
        Outside.Publisher.ItemCollected(itemName, itemType, amount);

    public void SpendResource(string action, string itemId, string itemName, string itemType) =>
        Outside.Publisher.ItemActioned(action, itemId, itemName, itemType);

    public void AppOpenShow(AdEventArgs ad) => Outside.Publisher.AppOpenShown(ad);

    public void AppOpenEnd(AdEventArgs ad) => Outside.Publisher.AppOpenEnded(ad);

    /// <summary>
    /// Reads the level at the moment of the call, so a result must be reported before the player's
    /// level moves on. At level 12 the name is "Level_12".
    /// </summary>
    static MissionEvent Level(MissionStage stage, bool isTutorial, int? score = null) =>
        new(stage, isTutorial, "Level", $"Level_{Audience.Level}", Audience.LevelText, score);
}
