/*
 * Builds the command that plays a new player's whole journey and turns the result into an exit
 * code. The options choose the seed and the player's habits; the traveller then drives the game
 * while the diary keeps count, and the inspection checks the game's record against the diary. The
 * code is 0 when nothing fell short, and 1 when the player got stuck or something did.
 */
using System.CommandLine;
using Honkville.Game.App;
using Honkville.Tools.Levels;

namespace Honkville.Tools.Journey;

/// <summary><c>tools journey</c>: proves that a new player who never pays can finish the game.</summary>
static class JourneyCommand
{
    /// <summary>Far enough past the last designed level to have played borrowed layouts.</summary>
    const int Destination = DataController.MAX_LEVEL + 3;

    public static Command Create()
    {
        var seed = new Option<ulong>("--seed") { Description = "Which player it is.", DefaultValueFactory = _ => 1 };
        var thrifty = new Option<bool>("--no-videos") { Description = "The player watches a video only to try each feature." };
        var slips = new Option<int>("--slips") { Description = "Careless launches in a hundred.", DefaultValueFactory = _ => 15 };
        var picture = new Option<string>("--picture") { Description = "Where to put a PNG of the screen, if the player gets stuck." };
        var command = new Command("journey", "Takes a new player through the whole game.") { seed, slips, thrifty, picture };
        command.SetAction(given =>
        {
            using var game = new Play(given.GetValue(seed), Attempt.HastyFramesPerSecond).Open();
            var diary = new Diary(game, Console.Out);
            // A wait that runs out throws TimeoutException, and a level lost too often or
            // belongings changed by a restart throw InvalidOperationException. Other kinds of
            // exception pass through.
            try
            {
                new Traveller(game, diary) { SlipPercent = given.GetValue(slips), LikesVideos = !given.GetValue(thrifty) }
                    .TravelTo(Destination);
            }
            catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
            {
                Console.Error.WriteLine($"Seed {given.GetValue(seed)} is stuck at level {game.Data.currentLevel}: {fault}");
                // The game is still open here, so the picture shows the screen on which the player
                // got stuck.
                if (given.GetValue(picture) is { } path)
                    game.Screenshot(path);
                return 1;
            }

            diary.SumUp();
            // Made into a list at once, as the iterator would run its checks again for each use
            // below.
            var shortfalls = Inspection.Shortfalls(game, diary).ToList();
            shortfalls.ForEach(Console.Error.WriteLine);
            Console.WriteLine(shortfalls.Count == 0 ? "The game can be finished." : $"{shortfalls.Count} things fell short.");
            return shortfalls.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
