/*
 * Finds the shots by reflection, lets the caller choose among them by name, and runs each with a
 * Studio of its own that knows the folder, language and size. Create declares the command line and
 * hands the parsed values to Run, whose result becomes the exit code. A new shot needs no
 * registration beyond its attribute.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.Json;

namespace Honkville.Tools.Shots;

/// <summary><c>tools shots</c>: runs every method marked [Shot].</summary>
static class ShotsCommand
{
    /// <summary>
    /// Keys are method names in snake case, so HomeStars becomes home_stars. A marked method must
    /// be static and take just a Studio, or CreateDelegate throws. Two with the same name, even in
    /// different classes, make ToDictionary throw, and then no shot can run.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Studio>> All { get; } = typeof(ShotsCommand).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotAttribute)))
        .ToDictionary(method => JsonNamingPolicy.SnakeCaseLower.ConvertName(method.Name), method => method.CreateDelegate<Action<Studio>>());

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Only the shots whose names begin with one of these." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.DefaultLanguage };
        language.AcceptOnlyFromAmong([.. Localization.Languages]);
        var size = new Option<Vector2>("--size") { HelpName = "WxH", DefaultValueFactory = _ => new(540, 960), CustomParser = ParseSize };

        var command = new Command("shots", "A picture of every screen, and contact sheets of the art.") { folder, names, language, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetRequiredValue(language), given.GetValue(size)));
        return command;
    }

    static int Run(string folder, string[] names, string language, Vector2 size)
    {
        // Names match as prefixes: "home" picks home, home_stars and the rest of that family. With
        // no names given, all shots are chosen.
        var chosen = All.Where(shot => names.Length == 0 || names.Any(shot.Key.StartsWith)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such shot. There are: {string.Join(", ", All.Keys.Order())}");
            return 1;
        }
        Directory.CreateDirectory(folder);
        int failed = 0;
        Progress.ForEach("Shots", chosen, shot =>
        {
            try
            {
                shot.Value(new(shot.Key, folder, language, size));
            }
            catch (Exception e)
            {
                // One shot's failure is counted and printed, and the others still run. The count
                // is atomic, so it stays right if shots run on several threads.
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"{shot.Key}: {e}");
            }
        });
        Console.WriteLine($"{chosen.Count - failed} of {chosen.Count} shots taken");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Accepts two whole numbers around a small x, with both limits included: 100x8000 passes,
    /// while 99x500 and 540X960 are refused with an error.
    /// </summary>
    static Vector2 ParseSize(System.CommandLine.Parsing.ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && Math.Min(width, height) >= 100 && Math.Max(width, height) <= 8000)
        {
            return new(width, height);
        }
        given.AddError("The size must be WxH, each from 100 to 8000.");
        return default;
    }
}
