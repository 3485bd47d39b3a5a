/*
 * Turns the arguments into a data folder and LaunchOptions, hands them to play and returns the
 * exit code. Parsing comes first, and an error there ends the run before play is called. Invoke
 * then runs the action, which calls play, or answers a request such as --help. Both kinds of
 * refusal go through Refuse, as one sentence on standard error.
 */
using System.CommandLine;
using Honkville.BackendSdk;
using Honkville.Game.App;

namespace Honkville.Desktop;

/// <summary>The program's options, and its answers when it cannot start.</summary>
static class CommandLine
{
    /// <summary>
    /// The code when play throws a HostException; a refused argument gives 2 instead.
    /// </summary>
    const int CannotRun = 1;
    const int BadUsage = 2;

    /// <summary>Calls <paramref name="play"/> with the data folder and the options, and returns the exit code.</summary>
    public static int Run(string[] arguments, Action<string, LaunchOptions> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        dataDir.Validators.Add(given =>
        {
            // The system would take blanks as a folder's name, and make it wherever the program was started.
            if (given.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
                given.AddError($"--data-dir needs the path of a folder, not '{path}'.");
        });
        var backend = new Option<Uri?>("--backend")
        {
            Description = "The server for the online services; without one, nothing leaves this computer",
            HelpName = "URL",
            CustomParser = given =>
            {
                try
                {
                    return new Uri(BaseAddresses.Checked(given.Tokens[0].Value));
                }
                catch (FormatException mistake)
                {
                    given.AddError(mistake.Message);
                    // This null reaches nobody: the error just added makes Run refuse before play.
                    return null;
                }
            },
        };
        var tester = new Option<bool>("--tester") { Description = "Play as a tester, with the testers' tools" };

        var command = new RootCommand("Honkville: launch toy cars, match their colours and mend the town.")
        {
            dataDir, backend, tester,
        };
        StrictAnswers.Replace(command);
        command.SetAction(given =>
            play(given.GetRequiredValue(dataDir), new() { Backend = given.GetValue(backend), Tester = given.GetValue(tester) }));

        ParseResult parsed = command.Parse(arguments);
        // Only the first error is told. Its full stop is cut, so "not ' '." ends as "not ' ' (see
        // --help)."
        if (parsed.Errors is [var mistake, ..]) return Refuse($"{mistake.Message.TrimEnd('.')} (see --help).", BadUsage);
        try
        {
            // With the library's own handler off, an exception from play leaves Invoke: a
            // HostException becomes exit code 1, and others go on to Run's caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (HostException obstacle)
        {
            return Refuse(obstacle.Message, CannotRun);
        }
    }

    static int Refuse(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
