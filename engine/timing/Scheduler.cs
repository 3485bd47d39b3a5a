/*
 * Runs each new routine at once to its first wait, then resumes the listed ones on each pass and
 * drops those that ended.
 */
namespace Honkville.Engine.Timing;

/// <summary>Resumes one game's routines and awaited waits, oldest first.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps, bool outlivesDeactivation = false)
    {
        var routine = new Routine(owner, steps, outlivesDeactivation);
        routines.Add(routine);
        routine.Begin(Runtime.Current.Clock);
        return routine;
    }

    public void Resume()
    {
        var clock = Runtime.Current.Clock;
        // Indexed, since a routine may start another during the pass, which would break a foreach.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
