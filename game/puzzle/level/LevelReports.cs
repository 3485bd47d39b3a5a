/*
 * Passes level events on to the backend, Pellam and Firebase controllers and to Outside.Analytics,
 * and keeps no state of its own. Started builds on Attempted, which a paid replay also calls
 * directly.
 */
namespace Honkville.Game.Puzzle;

/// <summary>What a level tells the analytics services.</summary>
static class LevelReports
{
    static VyrnController Backend => VyrnController.Instance;
    static FirebaseAnalyticsController Analytics => FirebaseAnalyticsController.Instance;
    static DataController Data => DataController.Instance;

    public static void Started()
    {
        Attempted();
        Backend.FunnelLogFtue(FtueStep.start_level_1);
        if (Data.LevelCurrent == 2)
            Backend.FunnelLogLevel2(Level2Step.start_level_2);
        Analytics.TrackingLevelStart(Audience.LevelText);
    }

    /// <summary>
    /// Reads countOfFirstWin at the moment of the call, so a caller that raises the count must do
    /// so first.
    /// </summary>
    public static void Attempted()
    {
        Backend.TrackLevel(BackendSdk.LevelTrackingStatus.start);
        PellamController.Instance.LevelStart(false, Data.gameData.countOfFirstWin);
    }

    public static void Quit(int score)
    {
        Backend.TrackLevel(BackendSdk.LevelTrackingStatus.quit);
        PellamController.Instance.LevelQuit(false, score);
    }

    public static void Action(string source) => Backend.CounterLog("level_action", source);

    /// <summary>
    /// The resource name is taken from the enum member by nameof, so renaming ResourceName.Move
    /// changes what is reported here and in MoveSpent.
    /// </summary>
    public static void MovesEarned(string source, int amount) =>
        Backend.EarnResource(nameof(ResourceName.Move), source, amount, "");

    /// <summary>
    /// One call stands for one move, as the amount is fixed at 1.
    /// </summary>
    public static void MoveSpent(string purpose) => Backend.SpendResource(nameof(ResourceName.Move), purpose, 1, "");

    public static void TutorialBoosterUsed(CarType booster) =>
        Outside.Analytics.LogEvent("booster_used", ("booster_id", booster.ToString()), ("level", Data.LevelCurrent));

    public static void IdleHintShown() => Outside.Analytics.LogEvent("tut_passive_clearmatch", ("level", Audience.LevelText));
}
