using Honkville.Game.App;

namespace Honkville.Tools.Levels;

/// <summary>Makes a level's leaderboard from the bot's scores: a fair win gets onto it, and only a great one tops it.</summary>
static class Rivals
{
    /// <summary>Every score that the game gives is a multiple of this.</summary>
    public const int ScoredIn = 10;

    // A rival lands a little either side of the bot's score, as a person would. Many wins of an early level score the
    // same, and a row at that very score reads as made up; the odd units keep a player from ever tying a rival.
    const double Spread = 0.02;

    // Rows closer than this would read as one score.
    const int LeastGap = 6;

    // A rival has the avatar before its id. Nobody has id 1, whose avatar is a new player's.
    static readonly (int Id, string Name)[] Users = [(9, "Lucas"), (2, "Evelyn"), (3, "Mia"), (4, "Henry"), (5, "Liam")];

    // Each row's score: which of the bot's wins, from the worst (0) to the best (1), and what share of that.
    static readonly (double Win, double Share)[] Rows = [(1, 1.01), (0.7, 1), (0.35, 0.99), (0.05, 0.95), (0, 0.8)];

    /// <exception cref="InvalidOperationException">The bot has not won the level.</exception>
    public static RankData Of(Rating rating) => Of(rating.Level, [.. rating.BotWins.Select(win => win.Score)]);

    /// <exception cref="InvalidOperationException">There are no scores to go by.</exception>
    public static RankData Of(int level, IReadOnlyList<int> botScores)
    {
        int[] scores = [.. botScores.Order()];
        if (scores.Length == 0)
            throw new InvalidOperationException($"Level {level} was never won, so it has no scores to go by.");

        var random = new Random(level);
        var users = Users.ToArray();
        random.Shuffle(users);
        int[] rows = [.. Rows.Select(row => LikeAPlayer(scores[(int)(row.Win * (scores.Length - 1))] * row.Share, random))
            .OrderDescending()];
        for (int row = 1; row < rows.Length; row++)
        {
            if (rows[row] > rows[row - 1] - LeastGap)
                rows[row] = rows[row - 1] - random.Next(LeastGap, 4 * LeastGap);
            if (rows[row] % ScoredIn == 0)
                rows[row]--;
        }
        return new()
        {
            levelid = level,
            userid = [.. users.Select(user => user.Id)],
            username = [.. users.Select(user => user.Name)],
            score = rows,
        };
    }

    static int LikeAPlayer(double score, Random random)
    {
        int near = (int)Math.Round(score * (1 + Spread * (2 * random.NextDouble() - 1)));
        return near - near % ScoredIn + random.Next(1, ScoredIn);
    }
}
