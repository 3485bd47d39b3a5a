namespace Honkville.Game.App;

/// <summary>Fills a leaderboard with that of the level that the player won last.</summary>
sealed class LastRanking(RankController rank, Label title) : Component
{
    protected override void OnEnable()
    {
        var player = DataController.Instance;
        int level = Math.Clamp(player.LevelCurrent - 1, 1, DataController.MAX_LEVEL);
        title.Localize("txt_ranking_of_level", level);
        if (player.gameData.lsRankData.leaderboards.ElementAtOrDefault(level - 1) is { } board)
            rank.SetUp(board);
    }
}
