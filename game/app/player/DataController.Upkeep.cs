using System.Globalization;

namespace Honkville.Game.App;

// Making a record, bringing an old one up to date, and turning the day.
public sealed partial class DataController
{
    const int LevelsPerBlock = 10;

    internal static readonly int BuiltInLevelCount = Resources.Under("Levels").Count;

    /// <summary>Today in the form that the record stores days in.</summary>
    public static string TodayText => Time.Today.ToString("d", CultureInfo.InvariantCulture);

    public bool CHeckNewDay() => gameData.dayOfDaily != TodayText;

    /// <summary>Forgets the player and every preference, and leaves a complete new record, not yet saved.</summary>
    public void StartNewPlayer()
    {
        ResetData();
        CompleteNewRecord();
    }

    /// <summary>The first step of <see cref="StartNewPlayer"/>.</summary>
    public void ResetData()
    {
        Prefs.DeleteAll();
        Prefs.SetString(PrefKeys.InstallDay, Time.Today.ToString(CultureInfo.InvariantCulture));
        MakeNewRecord();
    }

    /// <summary>
    /// After a save file that could not be read: a new record, but the player's switches, language and the rest of
    /// the preferences stay, as they were not what was damaged.
    /// </summary>
    void StartOverKeepingPreferences()
    {
        if (!Prefs.HasKey(PrefKeys.InstallDay))
            Prefs.SetString(PrefKeys.InstallDay, Time.Today.ToString(CultureInfo.InvariantCulture));
        MakeNewRecord();
        CompleteNewRecord();
    }

    void MakeNewRecord()
    {
        Log.Info("Game Start");
        gameData = GameData.ForNewPlayer(BuiltInLevelCount, GetDefaultBoostersData());
    }

    void CompleteNewRecord()
    {
        UpdateData();
        gameData.dayOfDaily = TodayText;
    }

    /// <summary>Gives a record from an older version, or from the cloud, whatever it lacks.</summary>
    public void UpdateData()
    {
        RecordBounds.Keep(gameData, tempRank);
        if (gameData.currentlevelBox == 0)
            gameData.currentlevelBox = LevelsPerBlock + 1;
        if (gameData.lsBoolUnlockLevel.Count == 0)
        {
            int blocks = BlocksReached(gameData.currentLevel);
            gameData.lsBoolUnlockLevel = [.. Enumerable.Repeat(true, blocks)];
            gameData.currentlevelBox = blocks * LevelsPerBlock + 1;
        }
        PadWithZeros(gameData.lsStars, BuiltInLevelCount);
        PadWithZeros(gameData.lsHightesScore, BuiltInLevelCount);

        // Copies, because ranking the player reads the template while it writes the record's board.
        var boards = gameData.lsRankData.leaderboards;
        boards.AddRange(tempRank.leaderboards.Skip(boards.Count).Select(board => board.Copy()));
    }

    /// <summary>The blocks of ten levels that a player at this level has reached.</summary>
    internal static int BlocksReached(int level) => Math.Max(1, (level - 2) / LevelsPerBlock + 1);

    public BoostersData GetDefaultBoostersData() =>
        RemoteTable.DefaultBoosters.Read<BoostersData>(table => table.boosters.Count > 0);

    void StartNewDay()
    {
        gameData.dayOfDaily = TodayText;
        gameData.countFreeSwapInDay = 1;
        gameData.currentWatchAdsIndex = -1;
        gameData.firstPlayInSpine = false;
        gameData.isCanRecvGiftDaily = true;
        if (gameData.currentDayDailyGift == DailyGift.Days)
            gameData.currentDayDailyGift = 0;
        gameData.jackpotCount = 0;
        gameData.isJackpot = false;
        gameData.freeEnrgyTimeStamp = 0;
        gameData.isDailyQuestClaimed = false;

        Prefs.SetInt(PrefKeys.InterstitialsToday, 0);
        Prefs.SetInt(PrefKeys.StarterPackShownToday, 0);
        Prefs.SetInt(PrefKeys.ShopAdsToday, 0);
        ReportDaysSinceInstall();
    }

    static void ReportDaysSinceInstall()
    {
        if (!DateTime.TryParse(Prefs.GetString(PrefKeys.InstallDay), CultureInfo.InvariantCulture, out var installed))
            return;
        AdjustTracking.Instance.Reach(Milestone.DaysSinceInstall, (Time.Today - installed).Days);
    }

    static List<int> PadWithZeros(List<int> list, int count)
    {
        while (list.Count < count)
            list.Add(0);
        return list;
    }
}
