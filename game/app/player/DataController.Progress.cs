namespace Honkville.Game.App;

// Levels, stars, leaderboards, tutorials and the player's name.
public sealed partial class DataController
{
    public const int MAX_LEVEL = 210;

    // Past the last level, the layouts of this range are played again.
    public const int MIN_RAMDOM_LEVEL = 170;
    public const int MAX_RANDOM_LEVEL = 210;

    const int NoLayoutDrawn = 1;
    const int RankedRows = 4;

    /// <summary>The leaderboards as they are before the player enters them.</summary>
    public ListRankData tempRank { get; private set; } = new();

    /// <summary>Setting it saves.</summary>
    public int LevelCurrent
    {
        get => gameData.currentLevel;
        set
        {
            gameData.currentLevel = value;
            SaveData();
        }
    }

    /// <summary>Setting it saves.</summary>
    public int LevelLayout
    {
        get => gameData.layoutLevel;
        set
        {
            gameData.layoutLevel = value;
            SaveData();
        }
    }

    /// <summary>The number of the layout that the current level is played on.</summary>
    public int GetLevelDataCurrent()
    {
        if (LevelCurrent <= MAX_LEVEL)
            return LevelCurrent;
        if (LevelLayout <= NoLayoutDrawn)
            RandomDataLevel();
        return LevelLayout;
    }

    public void RandomDataLevel() => LevelLayout = Dice.Play.Range(MIN_RAMDOM_LEVEL, MAX_RANDOM_LEVEL + 1);

    public bool IsLevelHard() => PlayerTables.BuiltIn.lsLevelHard.Contains(LevelCurrent);

    public int GetLevelStar(int level) => PadWithZeros(gameData.lsStars, level)[level - 1];

    public void SetLevelStar(int level, int star) => PadWithZeros(gameData.lsStars, level)[level - 1] = star;

    /// <summary>
    /// Enters the player in the current layout's saved leaderboard, if the score earns one of its first four rows and
    /// beats the player's own place there: a replay that scores less leaves the best one standing.
    /// </summary>
    public void SortRank(int yourScore)
    {
        int index = GetLevelDataCurrent() - 1;
        if (tempRank.leaderboards.ElementAtOrDefault(index) is not { } rivals
            || gameData.lsRankData.leaderboards.ElementAtOrDefault(index) is not { } board
            || BestOf(board) >= yourScore)
            return;
        Place(yourScore, rivals, board);
    }

    /// <summary>
    /// The current layout's leaderboard as one score makes it, whatever the saved one holds: the rivals, with the player
    /// among them if the score earns a place.
    /// </summary>
    public RankData? RankOf(int yourScore)
    {
        if (tempRank.leaderboards.ElementAtOrDefault(GetLevelDataCurrent() - 1) is not { } rivals)
            return null;
        var board = rivals.Copy();
        Place(yourScore, rivals, board);
        return board;
    }

    static int BestOf(RankData board) =>
        Enumerable.Range(0, board.RowCount).Where(row => board.userid[row] == RankData.PlayerId)
            .Select(row => board.score[row]).DefaultIfEmpty(int.MinValue).Max();

    /// <summary>Writes the rivals' rows into the board, with the player's row where the score earns it, if it does.</summary>
    static void Place(int yourScore, RankData rivals, RankData board)
    {
        int rows = Math.Min(rivals.RowCount, board.RowCount);
        int place = Array.FindIndex(rivals.score, 0, Math.Min(rows, RankedRows), score => score < yourScore);
        if (place < 0)
            return;

        (board.userid[place], board.score[place]) = (RankData.PlayerId, yourScore);
        foreach (var (rival, row) in Enumerable.Range(0, rows).Where(row => row != place).Index())
        {
            board.userid[row] = rivals.userid[rival];
            board.username[row] = rivals.username[rival];
            board.score[row] = rivals.score[rival];
        }
    }

    public bool IsCompletedTutorial(int id) => gameData.tutorials.Contains(id);

    public void AddCompletedTutorial(int id)
    {
        if (IsCompletedTutorial(id))
            return;
        gameData.tutorials.Add(id);
        SaveData();
    }

    /// <summary>A player without a name is given one, and keeps it.</summary>
    public string GetPlayerName()
    {
        if (string.IsNullOrEmpty(gameData.playerInfo.name))
        {
            gameData.playerInfo.name = $"Player{Dice.Show.Range(1000, 9999)}";
            SaveData();
        }
        return gameData.playerInfo.name;
    }
}
