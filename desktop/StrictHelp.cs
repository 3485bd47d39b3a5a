using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Honkville.Desktop;

/// <summary>
/// Shows the usual help, but only for a command line that is right otherwise: the stock help hides the mistakes beside
/// it, and so a mistyped option would print help and exit as a success.
/// </summary>
sealed class StrictHelp(SynchronousCommandLineAction help) : SynchronousCommandLineAction
{
    public override bool ClearsParseErrors => false;

    public override int Invoke(ParseResult parseResult) => help.Invoke(parseResult);

    /// <summary>Puts it in place of the help of a command.</summary>
    public static void Replace(RootCommand command)
    {
        var option = command.Options.OfType<HelpOption>().Single();
        option.Action = new StrictHelp((SynchronousCommandLineAction)option.Action!);
    }
}
