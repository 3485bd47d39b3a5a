using System.Diagnostics;
using static SDL.SDL3;

namespace Honkville.Desktop;

/// <summary>Sleeps between frames to keep a frame rate, and tells how long each frame really took.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan lastFrame;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it came, makes up for oversleeping.
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        TimeSpan early = due - clock.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayNS((ulong)early.TotalNanoseconds);
        else due -= early;

        TimeSpan before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame, as after a pause.</summary>
    public void Restart() => due = lastFrame = clock.Elapsed;
}
