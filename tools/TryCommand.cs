/*
 * Defines the try command, which loads a level file, makes the given launches in turn and writes
 * one line of JSON for each. Create describes the options and has ParseLaunch turn each --launch
 * text into a Launch; an error added while parsing keeps the action from running. Run then plays
 * the game and returns the exit code, with Report describing the board.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Honkville.Game.Puzzle;

namespace Honkville.Tools;

/// <summary><c>tools try</c>: plays a level file in the real game and prints the board after each launch.</summary>
static class TryCommand
{
    const int FewestFrames = 5, MostFrames = 1000;

    /// <param name="Car">Takes the current car's place first.</param>
    internal readonly record struct Launch(Tile Button, CarType? Car);

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "A level's JSON." }.AcceptExistingOnly();
        var launches = new Option<Launch[]>("--launch")
        {
            Description = "Presses the button at column X, row Y; TYPE is the number of the car to send.",
            HelpName = "X,Y[,TYPE]",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = given => [.. given.Tokens.Select(token => ParseLaunch(token.Value, given))],
        };
        var seed = new Option<long>("--seed") { DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { DefaultValueFactory = _ => 60 };
        fps.Validators.Add(given =>
        {
            // Bounds are inclusive: 5 and 1000 pass, 4 and 1001 do not. Text that is no integer is
            // left to the option's own conversion to refuse, and without a token the default of 60
            // stands.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int frames)
                && frames is < FewestFrames or > MostFrames)
                given.AddError($"--fps must be from {FewestFrames} to {MostFrames}.");
        });

        var command = new Command("try", "Plays a level file, printing the board after each launch.")
        {
            file, launches, seed, fps,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(file).FullName, given.GetValue(launches) ?? [],
            (ulong)given.GetValue(seed), given.GetValue(fps),
            given.InvocationConfiguration.Output, given.InvocationConfiguration.Error));
        return command;
    }

    static int Run(string path, Launch[] launches, ulong seed, int framesPerSecond, TextWriter output, TextWriter error)
    {
        try
        {
            var map = LevelReader.Parse(Path.GetFileName(path), File.ReadAllText(path));
            using var game = Play.Level(map, Play.PlainLevel, seed, framesPerSecond);
            // With nothing to launch, the opening board is printed instead.
            if (launches.Length == 0)
                output.WriteLine(Report(game));
            // The outcome is asked again before each launch, so those left over once the game has
            // ended are dropped without an error.
            foreach (var (button, car) in launches.TakeWhile(_ => game.Outcome == Outcome.Playing))
            {
                game.Launch(button, car);
                output.WriteLine(Report(game));
            }
            // Zero says that the launches were played, not that the level was won.
            return 0;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or TimeoutException)
        {
            // Expected troubles with the file, the level or a launch become one line of text;
            // other exceptions pass through.
            error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// The property names are the output format, which callers may parse. The outcome is spelled in
    /// snake case, as in out_of_moves, while car types come out as numbers.
    /// </summary>
    static string Report(Play game) => JsonSerializer.Serialize(new
    {
        outcome = JsonNamingPolicy.SnakeCaseLower.ConvertName(game.Outcome.ToString()),
        score = game.Score,
        moves = game.Moves,
        completed = game.Controller.completedTargetNum,
        targets = game.Controller.targetNum,
        current = game.CurrentCar,
        cars = game.Cars.Select(car => new { x = car.Cell.X, y = car.Cell.Y, type = car.Type, car.direction }),
    });

    static Launch ParseLaunch(string text, ArgumentResult given)
    {
        // A part that is no number becomes -1, which the patterns below refuse as a column or row.
        // So "0,1" keeps the current car, "0,1,4" sends type 4, and "0,x" is an error.
        switch (text.Split(',').Select(part => int.TryParse(part, out int number) ? number : -1).ToList())
        {
            case [>= 0 and var x, >= 0 and var y]:
                return new(new(x, y), null);
            case [>= 0 and var x, >= 0 and var y, var type] when ((CarType)type).CanBeLaunched:
                return new(new(x, y), (CarType)type);
            default:
                given.AddError($"\"{text}\" is no launch. Write X,Y or X,Y,TYPE, with a TYPE from 0 to {(int)CarType.Disco}.");
                // Only fills the array, since the error just added stops the command.
                return default;
        }
    }
}
