namespace Honkville.Game.App;

/// <summary>
/// Brings the numbers, time stamps, texts and lists of a record that a damaged file or a cloud copy gave back within
/// what play can reach, and says which were not, so that no balance is negative, no counter or clock stands where play
/// never leaves it, and no text or list makes every save carry megabytes.
/// </summary>
static partial class RecordBounds
{
    /// <summary>Far past any level that a player reaches; levels past the designed ones reuse their layouts.</summary>
    internal const int HighestLevel = 100_000;

    const int MostStars = 3;

    /// <summary>Far more tries at one level than anyone makes.</summary>
    const int MostAttempts = 1_000_000;

    /// <summary>Far more ads than any day's quota lets a player watch.</summary>
    const int MostAdsADay = 1_000;

    /// <summary>Ten times what a spin costs; a price of nothing would make every coin spin free.</summary>
    const int MostSpinPrice = 10 * GameData.FirstSpinPrice;

    /// <summary>Far longer than the name field takes or a date is written, in UTF-16 units.</summary>
    const int LongestName = 64, LongestDay = 32;

    /// <summary>How far ahead of the clock a time stamp may be: a clock is set back by a time zone, not by more.</summary>
    const double MostSecondsAhead = 24 * 3600;

    /// <param name="leaderboards">The template that the record's leaderboards are copies of.</param>
    public static void Keep(GameData record, ListRankData leaderboards)
    {
        record.currentLevel = Within("currentLevel", record.currentLevel, 1, HighestLevel);
        if (record.layoutLevel is not 1 and (< DataController.MIN_RAMDOM_LEVEL or > DataController.MAX_RANDOM_LEVEL))
            record.layoutLevel = Within("layoutLevel", record.layoutLevel, 1, 1);
        KeepLists(record, leaderboards);
        KeepBalances(record);
        KeepCounters(record);
        KeepTimeStamps(record);
        KeepTexts(record);
    }

    static void KeepBalances(GameData record)
    {
        var piggy = PlayerTables.BuiltIn;
        record.coin = Within("coin", record.coin, 0, Tops.Coins);
        record.life = Within("life", record.life, 0, Tops.Energy);
        record.pbLevel = Within("pbLevel", record.pbLevel, 0, piggy.piggyCapacity.Length + 1);
        record.pbCoin = Within("pbCoin", record.pbCoin, 0, piggy.piggyCapacity.Max());
        record.userIapValue = (float)Within("userIapValue", record.userIapValue, 0, Tops.Paid);
        for (int i = 0; i < record.lsStars.Count; i++)
            record.lsStars[i] = Within("lsStars", record.lsStars[i], 0, MostStars);
        for (int i = 0; i < record.lsHightesScore.Count; i++)
            record.lsHightesScore[i] = Within("lsHightesScore", record.lsHightesScore[i], 0, Tops.Score);
        foreach (var booster in record.boostersData.boosters)
        {
            booster.amount = Within("boosters", booster.amount, 0, Tops.Boosters);
            booster.unlock = Within("booster unlock", booster.unlock, 0, HighestLevel);
        }
        foreach (var offer in record.lsItemOfferShop)
        {
            offer.amount = Within("shop offer amount", offer.amount, 1, Tops.Boosters);
            offer.price = Within("shop offer price", offer.price, 0, int.MaxValue);
            offer.priceSale = Within("shop offer sale price", offer.priceSale, 0, offer.price);
        }
        foreach (var board in record.lsRankData.leaderboards)
        {
            for (int row = 0; row < board.score.Length; row++)
                board.score[row] = Within("leaderboard score", board.score[row], 0, Tops.Score);
        }
    }

    static void KeepCounters(GameData record)
    {
        var piggy = PlayerTables.BuiltIn;
        record.currentDayDailyGift = Within("currentDayDailyGift", record.currentDayDailyGift, 0, DailyGift.Days);
        record.currentWatchAdsIndex = Within("currentWatchAdsIndex", record.currentWatchAdsIndex, -1, RelaxCorner.Steps - 1);
        record.countOfFirstWin = Within("countOfFirstWin", record.countOfFirstWin, 0, MostAttempts);
        record.countOfWinStreak = Within("countOfWinStreak", record.countOfWinStreak, 0, HighestLevel);
        record.jackpotCount = Within("jackpotCount", record.jackpotCount, 0, LuckyWheel.COUNT_JACKPOT);
        record.countWatchAdsSpin = Within("countWatchAdsSpin", record.countWatchAdsSpin, 0, MostAdsADay);
        if (record.CurrentSpine is < 1 or > MostSpinPrice)
            record.CurrentSpine = Reset("CurrentSpine", record.CurrentSpine, GameData.FirstSpinPrice);
        record.pbTimeDuration = Within("pbTimeDuration", record.pbTimeDuration, 0,
            Math.Max(PiggyBank.MinimumWindowSeconds, piggy.piggyOfferSeconds.Max()));
        record.timeNextPb = Within("timeNextPb", record.timeNextPb, 0, PiggyBank.PauseSeconds);
        record.starterPackTimeDuration = Within("starterPackTimeDuration", record.starterPackTimeDuration, 0, StarterPack.TierSeconds);
        record.timeOfUnlimited = Within("timeOfUnlimited", record.timeOfUnlimited, 0, Tops.UnlimitedSeconds);
    }

    /// <summary>
    /// A stamp from before 2000, where the game's clock starts, or far ahead of the clock tells nothing of how long ago it
    /// was, so it is taken as now: no time has passed on it, which neither gives refills nor takes unlimited energy away.
    /// </summary>
    static void KeepTimeStamps(GameData record)
    {
        double now = DataController.ConvertToUnixTime(Time.Now);
        record.freeEnrgyTimeStamp = Stamp("freeEnrgyTimeStamp", record.freeEnrgyTimeStamp, now);
        record.unLimitedEnergyTime = Stamp("unLimitedEnergyTime", record.unLimitedEnergyTime, now);
        record.starterPackTimeStamp = Stamp("starterPackTimeStamp", record.starterPackTimeStamp, now);
        record.pbTimeStamp = Stamp("pbTimeStamp", record.pbTimeStamp, now);
        record.timeUnlockFreeSpine = Stamp("timeUnlockFreeSpine", record.timeUnlockFreeSpine, now);
        record.questTimeStamp = Stamp("questTimeStamp", record.questTimeStamp, now);
    }

    static void KeepTexts(GameData record)
    {
        record.playerInfo.name = Within("playerInfo.name", record.playerInfo.name, LongestName);
        record.dayOfDaily = Within("dayOfDaily", record.dayOfDaily, LongestDay);
        record.resetedDay = Within("resetedDay", record.resetedDay, LongestDay);
        foreach (var booster in record.boostersData.boosters)
            booster.name = Within("booster name", booster.name, LongestName);
        foreach (var board in record.lsRankData.leaderboards)
        {
            for (int row = 0; row < board.username.Length; row++)
                board.username[row] = Within("leaderboard name", board.username[row], LongestName);
        }
    }

    /// <summary>A text cut to its longest, never between the two halves of a character.</summary>
    static string Within(string field, string? text, int longest)
    {
        if (text is null || text.Length <= longest)
            return text ?? "";
        int kept = char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest;
        Log.Warning($"The record's {field} was {text.Length} characters long, which play cannot make; it is cut to {kept}.");
        return text[..kept];
    }

    internal static int Within(string field, int value, int lowest, int highest) =>
        (int)Within(field, (double)value, lowest, highest);

    static double Within(string field, double value, double lowest, double highest)
    {
        if (value >= lowest && value <= highest)
            return value;
        return Reset(field, value, double.IsNaN(value) || value < lowest ? lowest : highest);
    }

    static double Stamp(string field, double stamp, double now) =>
        stamp >= 0 && stamp <= now + MostSecondsAhead ? stamp : Reset(field, stamp, Math.Floor(now));

    static T Reset<T>(string field, T value, T kept)
    {
        Log.Warning($"The record's {field} was {value}, which play cannot reach; it is now {kept}.");
        return kept;
    }
}
