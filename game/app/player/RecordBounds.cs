namespace Honkville.Game.App;

/// <summary>
/// Brings the numbers, texts and lists of a record that a damaged file or a cloud copy gave back within what play can
/// reach, and says which were not, so that no balance is negative, no level number sends a list growing without end, and
/// no text or list makes every save carry megabytes.
/// </summary>
static partial class RecordBounds
{
    /// <summary>Far past any level that a player reaches; levels past the designed ones reuse their layouts.</summary>
    internal const int HighestLevel = 100_000;

    const int MostStars = 3, MostEnergy = 999, MostBoosters = 99_999;

    /// <summary>Far longer than the name field takes or a date is written, in UTF-16 units.</summary>
    const int LongestName = 64, LongestDay = 32;

    /// <summary>A year of unlimited energy, which no offer comes near.</summary>
    const double MostUnlimitedSeconds = 365 * 24 * 3600;

    /// <param name="leaderboards">The template that the record's leaderboards are copies of.</param>
    public static void Keep(GameData record, ListRankData leaderboards)
    {
        record.currentLevel = Within("currentLevel", record.currentLevel, 1, HighestLevel);
        if (record.layoutLevel is not 1 and (< DataController.MIN_RAMDOM_LEVEL or > DataController.MAX_RANDOM_LEVEL))
            record.layoutLevel = Within("layoutLevel", record.layoutLevel, 1, 1);
        KeepLists(record, leaderboards);
        record.coin = Within("coin", record.coin, 0, int.MaxValue);
        record.life = Within("life", record.life, 0, MostEnergy);
        record.pbCoin = Within("pbCoin", record.pbCoin, 0, int.MaxValue);
        record.currentDayDailyGift = Within("currentDayDailyGift", record.currentDayDailyGift, 0, DailyGift.Days);
        record.timeOfUnlimited = Within("timeOfUnlimited", record.timeOfUnlimited, 0, MostUnlimitedSeconds);
        for (int i = 0; i < record.lsStars.Count; i++)
            record.lsStars[i] = Within("lsStars", record.lsStars[i], 0, MostStars);
        for (int i = 0; i < record.lsHightesScore.Count; i++)
            record.lsHightesScore[i] = Within("lsHightesScore", record.lsHightesScore[i], 0, int.MaxValue);
        foreach (var booster in record.boostersData.boosters)
            booster.amount = Within("boosters", booster.amount, 0, MostBoosters);
        foreach (var board in record.lsRankData.leaderboards)
        {
            for (int row = 0; row < board.score.Length; row++)
                board.score[row] = Within("leaderboard score", board.score[row], 0, int.MaxValue);
            for (int row = 0; row < board.username.Length; row++)
                board.username[row] = Within("leaderboard name", board.username[row], LongestName);
        }
        record.playerInfo.name = Within("playerInfo.name", record.playerInfo.name, LongestName);
        record.dayOfDaily = Within("dayOfDaily", record.dayOfDaily, LongestDay);
        record.resetedDay = Within("resetedDay", record.resetedDay, LongestDay);
        foreach (var booster in record.boostersData.boosters)
            booster.name = Within("booster name", booster.name, LongestName);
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
        double kept = double.IsNaN(value) || value < lowest ? lowest : highest;
        Log.Warning($"The record's {field} was {value}, which play cannot reach; it is now {kept}.");
        return kept;
    }
}
