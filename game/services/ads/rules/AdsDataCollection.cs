namespace Honkville.Game.Services;

/// <summary>The view counters of all placements.</summary>
public sealed class AdsDataCollection
{
    public AdsData[] adsCollection = [];

    /// <summary>An unknown placement gets a blank entry that is not kept.</summary>
    public AdsData GetAdsDataByName(string name) => Find(name) ?? new();

    public bool CanShowAds(string name) => GetAdsDataByName(name).CanShowAds();
    public void OnWatchAdsCompleted(string name) => GetAdsDataByName(name).OnShowAds();
    public void ResetAdsCount(string name) => GetAdsDataByName(name).adsCount = 0;
    public int GetAdsCooldown(string name) => GetAdsDataByName(name).GetAdsCooldown();
    public int GetAdsCooldownSecond(string name) => GetAdsDataByName(name).GetAdsCooldownSecond();

    /// <summary>Makes room for placements that the settings have gained, keeping the counts of the others.</summary>
    public void UpdateAdsCollection(AdsSetting[] settings)
    {
        if (adsCollection.Length < settings.Length)
            adsCollection = [.. settings.Select(setting => Find(setting.adsName) ?? new() { adsName = setting.adsName })];
    }

    AdsData? Find(string name) => adsCollection.LastOrDefault(entry => entry.adsName == name);
}
