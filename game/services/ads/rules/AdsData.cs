namespace Honkville.Game.Services;

/// <summary>A placement's views in the current window, and the time of the last.</summary>
public sealed class AdsData
{
    const int WindowSeconds = 86400;

    public string adsName = AdsSetting.DefaultName;
    public int adsCount;
    public double adsTimeStamp;

    static double Now => Mirelow.Utils.ConvertToUnixTime(Time.UtcNow);

    AdsSetting Setting => AdsController.Instance.GetAdsSettingByName(adsName);
    double CooldownLeft => adsTimeStamp + Setting.adsCooldown - Now;

    public bool CanShowAds()
    {
        double elapsed = Now - adsTimeStamp;
        if (elapsed > WindowSeconds)
            adsCount = 0;
        return adsCount < Setting.adsQuota && elapsed > Setting.adsCooldown;
    }

    public void OnShowAds()
    {
        adsCount++;
        adsTimeStamp = Now;
    }

    /// <summary>In whole minutes, at least 1.</summary>
    public int GetAdsCooldown() => Math.Max(1, (int)(CooldownLeft / 60));

    public int GetAdsCooldownSecond() => Math.Max(1, (int)CooldownLeft);
}
