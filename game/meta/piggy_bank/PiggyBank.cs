namespace Honkville.Game.Meta;

/// <summary>The piggy bank's windows, pause and levels. Wins fill it, in <see cref="RefillPiggyBankState"/>.</summary>
public static class PiggyBank
{
    public const int FirstLevel = 17;
    public const int MinimumWindowSeconds = 86400, PauseSeconds = 7200;

    /// <summary>Set by the first drop. From then on, a window that runs out away from the home screen costs nothing.</summary>
    public const string HasDroppedKey = "is_down_level_piggy";

    /// <summary>The share of its capacity from which the bank can be broken.</summary>
    public const float BreakableFill = 0.8f;

    public static float Fill => (float)Player.PbCoin / Player.CurrentPbStorage;
    public static bool IsBreakable => Fill >= BreakableFill;
    public static bool IsPaused => Player.TimeNextPb > 0;

    /// <summary>A window has run out, on a bank that has a level to lose.</summary>
    public static bool IsOverdue => Player is { PbTimeDuration: <= 0, IsUnlimitPbTime: false, PbLevel: > 1 } && !IsPaused;

    static DataController Player => DataController.Instance;

    /// <summary>The bank as it is at this moment, so that a window which ends while the store is open takes nothing.</summary>
    public static Goods GoodsOf(string productId)
    {
        int level = Player.PbLevel;
        return Goods.Coins(productId, Player.PbCoin) with { Also = () => Break(level) };
    }

    /// <summary>Brings the window and the pause up to the present. The result rides on the next save.</summary>
    public static void Settle()
    {
        int elapsed = OfferClock.TakeElapsed(ref Player.gameData.pbTimeStamp);
        Player.PbTimeDuration = Math.Max(0, Math.Max(0, Player.PbTimeDuration) - elapsed);
        Player.TimeNextPb = Math.Max(0, Math.Max(0, Player.TimeNextPb) - elapsed);
    }

    /// <summary>Opens the day's window at the minimum, and replaces it with the level's own once the bank is full.</summary>
    public static void OpenDueWindow()
    {
        if (Player.IsMinRewardPb() && Player.IsUnlimitPbTime)
        {
            Prefs.SetInt(PrefKeys.OpenFullPiggy, 0);
            OpenWindow(MinimumWindowSeconds);
        }
        if (Player.IsFullPB() && !Player.IsStartCountDown)
        {
            (Player.IsStartCountDown, Player.IsShowFullPiggy) = (true, false);
            OpenWindow(Player.PbTimePiggyBank[Player.PbLevel - 1]);
        }
    }

    public static void Drop(bool keepsCoins)
    {
        Prefs.SetInt(HasDroppedKey, 1);
        if (!keepsCoins)
            Player.PbCoin = 0;
        Player.PbLevel--;
        CloseWindow();
        Player.SaveData();
    }

    static void Break(int level)
    {
        (Player.TimeNextPb, Player.PbTimeStamp, Player.PbCoin) = (PauseSeconds, OfferClock.Now, 0);
        Player.PbLevel = level + 1;
        CloseWindow();
    }

    static void OpenWindow(int seconds) =>
        (Player.PbTimeDuration, Player.PbTimeStamp, Player.IsUnlimitPbTime) = (seconds, OfferClock.Now, false);

    static void CloseWindow() => (Player.PbTimeDuration, Player.IsUnlimitPbTime, Player.IsStartCountDown) = (0, true, false);
}
