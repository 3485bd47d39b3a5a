/*
 * Plays the chosen levels with the bot and with a random player, and reports how their shares of
 * wins compare. ForEach gathers one rating a level and leaves out those at which the game failed;
 * Report prints the rest and passes judgement; the files asked for are then written from the same
 * ratings. The exit code is 0 only when the judgement is good and no level dropped out.
 */
using System.CommandLine;

namespace Honkville.Tools.Levels;

static partial class LevelsCommand
{
    // Past this level, luck alone may win at most this share of what the bot wins.
    const int LastLevelForLuck = 20;
    /// <summary>
    /// With the bot at 60%, a random player may win 20% at most.
    /// </summary>
    const double MostByLuck = 1 / 3.0;

    static Command Rate()
    {
        var levels = LevelsArgument();
        var seed = new Option<ulong>("--seed") { Description = "The first game's seed.", DefaultValueFactory = _ => 1 };
        var games = new Option<int>("--games") { Description = "Games a level, for each player.", DefaultValueFactory = _ => 20 };
        games.Validators.Add(given =>
        {
            // Text that is no number is let through, since the option's own conversion to int
            // reports it.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                given.AddError("There must be at least one game.");
        });
        var json = new Option<string>("--json") { Description = "Writes the win shares." };
        var curve = new Option<string>("--curve") { Description = "Draws them, as SVG." };
        var leaderboard = new Option<string>("--leaderboard") { Description = "Writes leaderboards from the bot's scores." };

        var command = new Command("rate", "Measures how often the bot and a random player win.")
        {
            levels, seed, games, json, curve, leaderboard,
        };
        command.SetAction(given =>
        {
            // A level named twice would be measured twice and weigh double in the means.
            int[] chosen = [.. given.GetRequiredValue(levels).Distinct().Order()];
            var ratings = ForEach("Rating", chosen, level => Rating.Measure(level, given.GetValue(seed), given.GetValue(games)));
            // A level at which the game failed has been named, and the others are still worth a report.
            bool isSound = Report(ratings) && ratings.Count == chosen.Length;
            // The files are written even when the report is unsound; only the exit code tells of
            // that.
            if (given.GetValue(json) is { } sharesFile)
                WriteList(sharesFile, ratings.Select(of => AsJson(new { of.Level, of.Bot, of.Random })));
            if (given.GetValue(curve) is { } curveFile)
                File.WriteAllLines(curveFile, Curve.Draw(ratings));
            if (given.GetValue(leaderboard) is { } boardsFile)
                WriteList(boardsFile, ratings.Select(of => Json.Write(Rivals.Of(of))), """{"leaderboards": """, "}");
            return isSound ? 0 : 1;
        });
        return command;
    }

    static bool Report(List<Rating> ratings)
    {
        ratings.ForEach(Console.WriteLine);
        foreach (var band in ratings.GroupBy(rating => rating.Band.Name, rating => rating.Bot))
            Console.WriteLine($"{band.Key}: {band.Count()} levels, {band.Min():0%} to {band.Max():0%}, mean {band.Average():0%}");
        Console.WriteLine($"wins by stars, from none to three: {Rating.StarsOf(ratings.SelectMany(rating => rating.BotWins))}");

        var later = ratings.FindAll(rating => rating.Level > LastLevelForLuck);
        // With no level past the limit both sums are 0, so the last check below holds and a run
        // over early levels alone does not fail by it.
        var (bot, random) = (later.Sum(rating => rating.Bot), later.Sum(rating => rating.Random));
        if (later.Count > 0)
            Console.WriteLine($"past level {LastLevelForLuck}: bot {bot / later.Count:0.0%}, random {random / later.Count:0.0%}");

        string Naming(Predicate<Rating> test) =>
            ratings.FindAll(test) is [_, ..] found ? string.Join(' ', found.Select(rating => rating.Level)) : "none";
        Console.WriteLine($"outside their band: {Naming(rating => !rating.IsInBand)}");
        Console.WriteLine($"by more than luck: {Naming(rating => rating.IsPlainlyOff)}");
        // Both sums run over the same levels, so comparing them compares the means.
        return !ratings.Exists(rating => rating.IsPlainlyOff) && random <= bot * MostByLuck;
    }
}
