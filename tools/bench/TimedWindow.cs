using System.Diagnostics;
using Honkville.Desktop;

namespace Honkville.Tools.Bench;

/// <summary>The game's own window at 540 x 960, with a stopwatch from the start of each frame until it is on screen.</summary>
sealed class TimedWindow : IDisplay, IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    readonly GameWindow window = new("Honkville benchmark", new(540, 960));
    readonly List<double> times = new(capacity: 10_000);
    long began, bytesBefore, bytes;

    /// <summary>Frames come no faster than on a display, so background painting gets the time that it would have.</summary>
    public bool KeepsPace { get; set; } = true;

    public void BeginFrame()
    {
        if (KeepsPace && FrameTime - Stopwatch.GetElapsedTime(began) is { Ticks: > 0 } early)
            Thread.Sleep(early);
        (began, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    public void ShowFrame()
    {
        Screen.VerticalSync = false;
        window.ShowFrame();
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    /// <summary>The cost of the frames that the action plays; what the driver does between frames is not counted.</summary>
    public FrameFigures Measure(Action play)
    {
        times.Clear();
        bytes = 0;
        play();
        return FrameFigures.Of(times, bytes);
    }

    public void Dispose() => window.Dispose();
}
