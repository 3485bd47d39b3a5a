namespace Honkville.Game.App;

/// <summary>The preference keys that the app shell writes, some of which other features read.</summary>
public static class PrefKeys
{
    public const string MusicOn = "MusicOn";
    public const string SoundOn = "SoundOn";
    public const string FirstPlay = "FirstPlay";
    public const string IsRemoveAds = "is_remove_ads";
    public const string InstallDay = "day_install_game";
    public const string CanShowStarterPack = "can_show_starterPack";
    public const string ShowRemoveAds = "is_show_remove_ads";
    public const string OpenFullPiggy = "open_full_piggy";
    public const string HasHadFreeMoves = "is_get_free_move";
    public const string FirstLose = "first_lose";

    // These three start again from 0 every day.
    public const string InterstitialsToday = "count_ads_full_in_day";
    public const string StarterPackShownToday = "is_show_starterpack";
    public const string ShopAdsToday = "count_ads_shop";
}
