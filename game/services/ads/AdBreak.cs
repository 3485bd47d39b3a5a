namespace Honkville.Game.Services;

/// <summary>The timed window, earned by watching an ad, in which no interstitial or app-open ad interrupts the player.</summary>
public static class AdBreak
{
    /// <summary>The preference that holds the window's end, in whole seconds of the UTC clock.</summary>
    public const string EndKey = "remove_ads";

    public static int SecondsLeft => Math.Max(0, Prefs.GetInt(EndKey) - Now);
    public static bool IsRunning => SecondsLeft > 0;

    static int Now => (int)Mirelow.Utils.ConvertToUnixTime(Time.UtcNow);

    public static void Extend(int seconds) => Prefs.SetInt(EndKey, Now + SecondsLeft + seconds);
}
