/*
 * Writes a RankData into rows that were built beforehand: entry i goes to row i, so the data must
 * arrive in display order, and rows past RowCount keep what they showed before.
 */
namespace Honkville.Game.Puzzle;

/// <summary>Shows one level's leaderboard.</summary>
public sealed class RankController : Component
{
    public ItemRank[] lsRankItem = [];
    public SpritesData avatars = null!;

    public void SetUp(RankData data)
    {
        var player = DataController.Instance;
        foreach (var (i, row) in lsRankItem.Take(data.RowCount).Index())
        {
            bool isPlayer = data.userid[i] == RankData.PlayerId;
            // A rival's avatar index is its id less one, so id 3 asks for avatar 2.
            row.avatar.Sprite = avatars.GetSpitesWithId(isPlayer ? player.gameData.playerInfo.avataId : data.userid[i] - 1);
            row.nameScoreText.Text = $"{(isPlayer ? player.GetPlayerName() : data.username[i])} {data.score[i]}";
            row.highlight(isPlayer);
        }
    }
}
