using Honkville.Game.Services;
using Honkville.Platform.Analytics;
using Honkville.Platform.Backend;

namespace Honkville.Tests.Services;

/// <summary>Reads back what the analytics sinks were sent.</summary>
static class Sinks
{
    /// <summary>The values of each event of a name, in their order, as one line.</summary>
    public static List<string> Lines(this EventFile file, string name) =>
        [.. file.Read().Where(line => line["event"].Equals(name)).Select(line => string.Join(' ', line.Values.Skip(2)))];

    /// <summary>
    /// Sends the game to the background, which flushes its queues, and returns the events that have a parameter.
    /// </summary>
    public static List<BackendEvent> SentToBackend(this Play game, string parameter)
    {
        game.Runtime.SetPaused(true);
        game.Step();
        return [.. BackendSetup.Embedded!.Events.Where(sent => sent.Parameters.Any(p => p.Name == parameter))];
    }
}
