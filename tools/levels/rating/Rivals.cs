using Honkville.Game.App;

namespace Honkville.Tools.Levels;

/// <summary>Makes a level's leaderboard from the bot's scores: a fair win gets onto it, and only a great one tops it.</summary>
static class Rivals
{
    const int RoundedTo = 10;

    // A rival has the avatar before its id. Nobody has id 1, whose avatar is a new player's.
    static readonly (int Id, string Name)[] Users = [(9, "Lucas"), (2, "Evelyn"), (3, "Mia"), (4, "Henry"), (5, "Liam")];

    // Each row's score: which of the bot's wins, from the worst (0) to the best (1), and what share of that.
    static readonly (double Win, double Share)[] Rows = [(1, 1.01), (0.7, 1), (0.35, 0.99), (0.05, 0.95), (0, 0.8)];

    /// <exception cref="InvalidOperationException">The bot has not won the level.</exception>
    public static RankData Of(Rating rating)
    {
        int[] scores = [.. rating.BotWins.Select(win => win.Score).Order()];
        if (scores.Length == 0)
            throw new InvalidOperationException($"Level {rating.Level} was never won, so it has no scores to go by.");

        var users = Users.ToArray();
        new Random(rating.Level).Shuffle(users);
        return new()
        {
            levelid = rating.Level,
            userid = [.. users.Select(user => user.Id)],
            username = [.. users.Select(user => user.Name)],
            score = [.. Rows.Select(row => RoundUp(scores[(int)(row.Win * (scores.Length - 1))] * row.Share))],
        };
    }

    static int RoundUp(double score) => (int)Math.Ceiling(score / RoundedTo) * RoundedTo;
}
