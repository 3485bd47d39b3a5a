/*
 * Runs nested iterators as one sequence, kept on a stack with the innermost on top. Begin takes
 * the first steps right away; Resume goes on once the current wait is over. Both lead to
 * RunToNextWait, which returns at a wait or when the stack is empty, and both turn an exception
 * into a logged end of the routine.
 */
namespace Honkville.Engine.Timing;

/// <summary>A running sequence of steps that pauses at each <see cref="Wait"/>.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round durations.
    const double Tolerance = 1e-5;
    const int MostStepsInOneFrame = 100_000;

    readonly Stack<IEnumerator> calls = new();
    readonly Component owner;
    readonly int? epoch;
    Wait wait = Wait.Frame;
    double due;
    long pausedInFrame;
    bool ended;

    /// <param name="outlivesDeactivation">Only the owner's destruction ends it.</param>
    internal Routine(Component owner, IEnumerator steps, bool outlivesDeactivation)
    {
        this.owner = owner;
        epoch = outlivesDeactivation ? null : owner.RoutineEpoch;
        calls.Push(steps);
    }

    /// <summary>
    /// Without an epoch of its own, the routine compares the owner's number with itself, so that
    /// test always passes; otherwise a change of the owner's number ends it.
    /// </summary>
    public bool IsRunning => !ended && !owner.IsDestroyed && (epoch ?? owner.RoutineEpoch) == owner.RoutineEpoch;

    /// <summary>Called from inside the routine, it runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal void Resume(TimeState clock)
    {
        try
        {
            // The frame test keeps a routine that paused in this frame from going on in it, even
            // when its wait has no duration.
            if (IsRunning && clock.Frame > pausedInFrame && (wait.Condition?.Invoke() ?? NowOn(clock) >= due - Tolerance))
                RunToNextWait(clock);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    internal void Begin(TimeState clock)
    {
        try
        {
            RunToNextWait(clock);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    void RunToNextWait(TimeState clock)
    {
        for (int steps = 0; calls.TryPeek(out var call); steps++)
        {
            if (steps > MostStepsInOneFrame)
                throw new InvalidOperationException($"A routine of {owner} loops without ever waiting.");
            if (!call.MoveNext())
            {
                // The outer sequence goes on in the same frame, so the end of an inner one costs
                // no wait.
                calls.Pop();
            }
            else if (call.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                // Stored before due is worked out, since NowOn picks the clock by the current
                // wait: RealSeconds(2) at real time 10 is due at 12.
                wait = AsWait(call.Current);
                if (IsRunning && wait.Condition?.Invoke() == true)
                    continue;
                due = NowOn(clock) + wait.Duration;
                pausedInFrame = clock.Frame;
                return;
            }
        }
        ended = true;
    }

    double NowOn(TimeState clock) => wait.IsRealTime ? clock.Real : clock.Game;

    void Fail(Exception e)
    {
        // An exception in an inner sequence ends the outer ones too, without passing through their
        // code.
        ended = true;
        Log.Exception(e);
    }

    static Wait AsWait(object? yielded) => yielded switch
    {
        null => Wait.Frame,
        Wait wait => wait,
        _ => UntilOver(yielded),
    };

    // Apart from AsWait, so that yielding a frame allocates no closure.
    static Wait UntilOver(object yielded) => yielded switch
    {
        Routine other => Wait.Until(() => !other.IsRunning),
        Tween tween => Wait.Until(() => !tween.IsPlaying),
        Task task => Wait.Until(() => task.IsCompleted),
        _ => throw new ArgumentException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}
