using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Honkville.Desktop;

/// <summary>
/// Answers --help and --version as usual, but only for a command line that is right otherwise: the stock answers hide
/// the mistakes beside them, and so a mistyped option would print help or the version and exit as a success.
/// </summary>
sealed class StrictAnswers(SynchronousCommandLineAction answer) : SynchronousCommandLineAction
{
    public override bool ClearsParseErrors => false;

    public override int Invoke(ParseResult parseResult) => answer.Invoke(parseResult);

    /// <summary>Puts it in place of the help and the version of a command.</summary>
    public static void Replace(RootCommand command)
    {
        foreach (var option in command.Options.Where(option => option is HelpOption or VersionOption))
            option.Action = new StrictAnswers((SynchronousCommandLineAction)option.Action!);
    }
}
