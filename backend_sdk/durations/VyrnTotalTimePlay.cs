/*
 * Keeps one saved stopwatch, started at the first load and continued from its stored sum in later
 * runs, and adds the measured pauses to it.
 */
namespace Honkville.BackendSdk;

/// <summary>The play time of the whole install.</summary>
public sealed class VyrnTotalTimePlay() : PauseAwareDuration("VyrnTotalTimePlay", hasSave: true)
{
    const string key = "time_play_no_pause";

    public static VyrnTotalTimePlay GetInstance() => Runtime.Current.State<VyrnTotalTimePlay>();

    public static int GetTotalTimePlay() => GetInstance().GetCurrentTotalTimePlay();

    public int GetCurrentTotalTimePlay() => GetDuration(key);

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        if (!Exist(key))
            Start(key);
    }

    /// <summary>
    /// TakePauseTime empties its count, so the new sum is stored at once: 100 played and 30 paused
    /// read 130, and still 130 on an immediate second read.
    /// </summary>
    public override int GetDuration(string name)
    {
        var seconds = base.GetDuration(name);
        if (name == key)
        {
            seconds += TakePauseTime();
            Set(key, seconds);
        }

        return seconds;
    }
}
