/*
 * Gathers the developers' tools under one root command, runs the one that the arguments name, and
 * returns its result as the process's exit code.
 */
using System.CommandLine;
using Honkville.Tools.Bench;
using Honkville.Tools.Crashes;
using Honkville.Tools;
using Honkville.Tools.Journey;
using Honkville.Tools.Levels;
using Honkville.Tools.Shots;
using Honkville.Tools.Soak;

var tools = new RootCommand("The developers' tools. Each runs the real game.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    TryCommand.Create(),
    LevelsCommand.Create(),
    JourneyCommand.Create(),
    CrashesCommand.Create(),
    SoakCommand.Create(),
};
return tools.Parse(args).Invoke();
