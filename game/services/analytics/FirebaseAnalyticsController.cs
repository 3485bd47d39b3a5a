/*
 * Turns game events into named analytics events, and decides by the route taken whether a tester's
 * device sends them. Events passed as an array go through the LogEvent overload that checks
 * VyrnController.isTester; the overload for a single parameter, the coin events and the user
 * properties go out unchecked.
 */
using static Honkville.Platform.Analytics.StandardAnalytics;

namespace Honkville.Game.Services;

/// <summary>The front of the analytics service. Testers' play is kept out of it, all but coins and user properties.</summary>
public sealed class FirebaseAnalyticsController : Singleton<FirebaseAnalyticsController>
{
    const string Source = "source";

    protected override bool Persists => true;

    public void SetUserProperty(string name, string property) => Outside.Analytics.SetUserProperty(name, property);

    public void EarnCoin(int value, Earn_coin source) => LogCoins(EarnCurrency, value, source);

    public void SpendGold(int value, Spend_coin source) => LogCoins(SpendCurrency, value, source);

    /// <summary>
    /// The brackets matter even around one parameter: without them the call would pick the
    /// single-parameter overload and send testers' levels too.
    /// </summary>
    public void TrackingLevelStart(string levelName) => LogEvent(LevelStart, [(LevelName, levelName)]);

    public void TrackingLevelEnd(string levelName) => LogEvent(LevelEnd, [(LevelName, levelName)]);

    public void TrackingBoosterUsed(string name, string level) => LogEvent("booster_used", [(Source, name), (LevelName, level)]);

    public void TrackingFirstIAP(string level, string idPack) => LogEvent("first_inapp", [(LevelName, level), (Source, idPack)]);

    public void AdsShow(AdsSource source) => LogPlacement("track_ads_show", source);

    public void AdsViewed(AdsSource source) => LogPlacement("track_ads_viewed", source);

    public void FirstWin(string levelName, int numValue) =>
        LogEvent("first_win", [("leveName", levelName), ("numValue", numValue)]);

    public void LoseTurn(string levelName) => LogTurn(levelName, "loseTurn");

    public void QuitTurn(string levelName) => LogTurn(levelName, "quitTurn");

    /// <summary>Dropped on a tester's device.</summary>
    public void LogEvent(string name, (string Name, object Value)[] parameters)
    {
        // The flag is read at each event, so a change applies from the next one on.
        if (!VyrnController.Instance.isTester)
            Outside.Analytics.LogEvent(name, parameters);
    }

    /// <summary>Sent from a tester's device too.</summary>
    public void LogEvent(string name, (string Name, object Value) parameter) => Outside.Analytics.LogEvent(name, parameter);

    /// <summary>
    /// Calls the service directly and so passes by the tester check. The enum member's name is sent
    /// as the item name, so renaming a member changes the reported data.
    /// </summary>
    static void LogCoins(string name, int value, Enum source) =>
        Outside.Analytics.LogEvent(name, (CurrencyName, "coin"), (Value, value), (ItemName, source.ToString()));

    /// <summary>
    /// Lower-cased by invariant rules, so the player's language cannot alter the reported name.
    /// </summary>
    void LogPlacement(string name, AdsSource source) => LogEvent(name, [(Source, source.ToString().ToLowerInvariant())]);

    /// <summary>
    /// The outcome is the parameter's name, not its value: a lost turn sends loseTurn = 1.
    /// </summary>
    void LogTurn(string levelName, string outcome) => LogEvent("track_level", [("levelName", levelName), (outcome, 1)]);
}
