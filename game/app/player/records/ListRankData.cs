namespace Honkville.Game.App;

/// <summary>The leaderboards of all layouts, the first being layout 1's.</summary>
public sealed class ListRankData
{
    public List<RankData> leaderboards = [];
}
