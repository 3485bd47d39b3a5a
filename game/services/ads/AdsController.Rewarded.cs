/*
 * Shows rewarded ads and keeps the per-placement counters behind their quotas and cool-downs. A
 * view has two steps: ShowVideoReward starts the ad, and the caller reports the earned reward
 * through OnWatchAdsCompleted, which updates the counters and saves them. LoadAdsData has to run
 * before the counters mean anything, and it needs adsSettings filled first.
 */
using System.Text.Json;

namespace Honkville.Game.Services;

public sealed partial class AdsController
{
    const string RewardCountKey = "ads_reward_count";

    public AdsDataCollection adsDataCollection = new();

    public int adsRewardCount => Prefs.GetInt(RewardCountKey);
    public string dataPath => Device.DataPath("ads_data.dat");

    public bool IsRewardVideoAdsReady() => Outside.PublisherAds.IsRewardedReady;

    /// <summary>The placement's quota and cool-down allow a view.</summary>
    public bool CanShowAds(string adsName) => adsDataCollection.CanShowAds(adsName) && Device.IsOnline;

    /// <summary>Callers test the placement first, and call <see cref="OnWatchAdsCompleted"/> when the reward is earned.</summary>
    /// <returns>False when no ad is shown; then neither callback runs.</returns>
    public bool ShowVideoReward(Action? onUserEarnedReward, Action? onAdClosed, AdsSource name)
    {
        if (!Outside.PublisherAds.TryShowRewarded(name.ToString(), onUserEarnedReward, onAdClosed))
            return false;
        // Counts an ad that was shown, whether or not its reward is earned later.
        CountLifetimeView(RewardCountKey, Milestone.RewardedAds);
        return true;
    }

    public void OnWatchAdsCompleted(string adsName)
    {
        MessageManager.Send(CarMessageType.OnViewAd);
        adsDataCollection.OnWatchAdsCompleted(adsName);
        SaveAdsData();
        VyrnController.Instance.AdsLog(adsName);
    }

    /// <summary>
    /// If a name occurs twice, the last setting wins; an unknown name gets a default setting
    /// instead of null.
    /// </summary>
    public AdsSetting GetAdsSettingByName(string name) => adsSettings.LastOrDefault(setting => setting.adsName == name) ?? new();
    public void ResetAdsCount(string name) => adsDataCollection.ResetAdsCount(name);
    public int GetAdsCooldown(string name) => adsDataCollection.GetAdsCooldown(name);
    public int GetAdsCooldownSecond(string name) => adsDataCollection.GetAdsCooldownSecond(name);

    /// <summary>
    /// Stored counters are brought into line with the current settings. A new file is written at
    /// once only when nothing could be read.
    /// </summary>
    void LoadAdsData()
    {
        var stored = ReadCounters();
        adsDataCollection = stored ?? new();
        adsDataCollection.UpdateAdsCollection(adsSettings);
        if (stored is null)
            SaveAdsData();
    }

    /// <summary>
    /// Undoes the steps of SaveAdsData in reverse, so the two must change together.
    /// </summary>
    AdsDataCollection? ReadCounters() => DataFile.Load(dataPath, "The file of the ad counters", bytes =>
        Json.Read<AdsDataCollection>(NrbfMessage.ReadString(bytes)));

    void SaveAdsData()
    {
        // Read before the write, so that a failure is logged only if the path was not already held
        // as unsaved.
        bool wasBehind = Unsaved.Holds(dataPath);
        try
        {
            DataFile.Write(dataPath, NrbfMessage.FromString(Json.Write(adsDataCollection)));
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e) && e is not LeftAloneException)
        {
            if (!wasBehind)
                Log.Error($"The ad counters cannot be saved: {e.Message}");
        }
    }
}
