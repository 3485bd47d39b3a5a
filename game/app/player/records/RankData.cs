namespace Honkville.Game.App;

/// <summary>One level's leaderboard, best first; the three arrays go index for index.</summary>
public sealed class RankData
{
    public const int PlayerId = 0;

    public int levelid;
    public int[] userid = [];
    public string[] username = [];
    public int[] score = [];

    /// <summary>The rows that all three arrays have.</summary>
    public int RowCount => Math.Min(userid.Length, Math.Min(username.Length, score.Length));

    public RankData Copy() => new() { levelid = levelid, userid = [.. userid], username = [.. username], score = [.. score] };
}
