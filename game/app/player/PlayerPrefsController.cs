namespace Honkville.Game.App;

/// <summary>
/// The one flag of the player record that is mirrored in the preferences, where it can be read before the load.
/// </summary>
public static class PlayerPrefsController
{
    public static bool IsRemoveAds
    {
        get => Prefs.GetInt(PrefKeys.IsRemoveAds) == 1;
        set => Prefs.SetInt(PrefKeys.IsRemoveAds, value ? 1 : 0);
    }
}
