/*
 * Holds the remote ad rules and the player's segment, whose number picks one entry from each rule
 * array. The segment is worked out on first need and then kept, so a later payment or level
 * changes it only after UpdatePlayerClassifyLevel or LoadData.
 */
namespace Honkville.Game.Services;

/// <summary>Puts the player into a paying segment, which picks the ad rules.</summary>
public sealed class PlayerClassifyController : Singleton<PlayerClassifyController>
{
    const int Unknown = -1;

    public int playerclassifyLevel = Unknown;

    public PlayerClassifyData playerClassifyData { get => field ??= ReadRecord(); private set; }

    protected override bool Persists => true;

    /// <summary>
    /// Both the record and the kept segment are renewed before InitAds, so that ads set up there do
    /// not mix new rules with an old segment.
    /// </summary>
    public void LoadData()
    {
        playerClassifyData = ReadRecord();
        playerclassifyLevel = Unknown;
        AdsController.Instance.InitAds();
    }

    /// <summary>
    /// The segment's name, such as "f2", goes to the preferences and to analytics, while its
    /// number, here 1, is kept as the index.
    /// </summary>
    public void UpdatePlayerClassifyLevel()
    {
        var segment = playerClassifyData.Classify(Audience.MoneyPaid, Audience.Level);
        Prefs.SetString(Audience.PayingTypeKey, segment.ToString());
        FirebaseAnalyticsController.Instance.SetUserProperty(Audience.PayingTypeKey, segment.ToString());
        playerclassifyLevel = (int)segment;
    }

    public int GetPlayerClassifyLevel()
    {
        if (playerclassifyLevel == Unknown)
            UpdatePlayerClassifyLevel();
        return playerclassifyLevel;
    }

    public AdsSettings GetAdsSettings() => playerClassifyData.adsSettingsCollection[GetPlayerClassifyLevel()];
    public AdsFullCondition GetAdsFullCondition() => playerClassifyData.adsFullConditions[GetPlayerClassifyLevel()];
    public AdmobCondition GetBannerAdmobCondition() => playerClassifyData.bannerAdmobConditions[GetPlayerClassifyLevel()];
    public bool CanShowInter() => playerClassifyData.CanShowInter;
    public bool CanShowBanner() => playerClassifyData.CanShowBanner;
    /// <summary>
    /// Unlike GetPlayerClassifyLevel, this does not classify, so it gives -1 while no segment is
    /// known.
    /// </summary>
    public int GetUserType() => playerclassifyLevel;
    public void SetPlayerClassifyLevel(int level) => playerclassifyLevel = level;
    public float GetMoneyThreshold(int index) => playerClassifyData.moneyThresholds[index];
    public int GetKeyThreshold(int index) => playerClassifyData.keyThresholds[index];

    static PlayerClassifyData ReadRecord() => RemoteTable.PlayerClassify.Read<PlayerClassifyData>(record => record.IsComplete);
}
