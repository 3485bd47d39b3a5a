namespace Honkville.Game.Services;

/// <summary>Who the player is, as far as reports and ad rules care. Until the record has loaded, a new player.</summary>
public static class Audience
{
    public const string PayingTypeKey = "paying_type";

    /// <summary>The name of the stored paying segment.</summary>
    public static string PayingType => Prefs.GetString(PayingTypeKey, nameof(PayingSegment.f1));

    public static int Level => Record?.currentLevel ?? 1;
    public static string LevelText => Level.ToString();
    public static bool IsAdFree => Record?.isRemoveAds ?? PlayerPrefsController.IsRemoveAds;
    public static float MoneyPaid => Record?.userIapValue ?? 0;

    static GameData? Record => DataController.Present?.gameData;
}
