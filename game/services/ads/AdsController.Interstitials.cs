/*
 * Decides whether a trigger such as a win brings up an interstitial. ShowInterstitial passes the
 * call through the player's exemptions, a per-trigger call count and the cool-down, and then asks
 * the publisher's SDK. Only an ad that was really shown resets the count, starts the cool-down and
 * raises the stored view counts.
 */
namespace Honkville.Game.Services;

public sealed partial class AdsController
{
    const string FullCountKey = "ads_full_count";

    public bool isCoolDownInterComplete = true;

    readonly Dictionary<AdsFullType, int> callsSinceAd = [];

    public int adsFullCount => Prefs.GetInt(FullCountKey);

    public int GetAdsFullCount() => adsFullCount;
    public int GetLevelShowAdsFull() => adsFullCondition.Level;
    public bool CanShowInterstitial() => canShowInter;

    /// <summary>One call of a trigger. It counts for nothing while the player is free of interstitials.</summary>
    public void ShowInterstitial(AdsFullType type)
    {
        if (!canShowInter || Audience.IsAdFree || AdBreak.IsRunning)
            return;

        int calls = callsSinceAd.GetValueOrDefault(type);
        // With three calls per ad, the first two are counted and the third goes on. If that one
        // shows nothing, the count stays at two and the next call tries again.
        if (calls < adsFullCondition.CallsPerAd(type) - 1)
        {
            callsSinceAd[type] = calls + 1;
            return;
        }
        // The cool-down holds back players up to and including the condition's level; above it,
        // the call count alone spaces the ads.
        if (Audience.Level <= adsFullCondition.Level && !isCoolDownInterComplete)
            return;
        if (!Outside.PublisherAds.TryShowInterstitial(type.ToString()))
        {
            Log.Info("No Interestitial Ads to show");
            return;
        }

        callsSinceAd[type] = 0;
        StartRoutine(CoolDown(adsFullCondition.cooldown));
        CountLifetimeView(FullCountKey, Milestone.Interstitials);
        Prefs.SetInt(PrefKeys.InterstitialsToday, Prefs.GetInt(PrefKeys.InterstitialsToday) + 1);
        MessageManager.Send(CarMessageType.OnWatchAdsFull);
    }

    IEnumerator CoolDown(int seconds)
    {
        isCoolDownInterComplete = false;
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        isCoolDownInterComplete = true;
    }
}
