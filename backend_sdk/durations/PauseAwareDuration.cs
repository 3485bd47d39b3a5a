namespace Honkville.BackendSdk;

/// <summary>
/// A tracker that also counts the pauses which the host vouches for, such as a full-screen ad. A pause is timed, on the wall
/// clock, only while the engine's pause notification and the host's own signal both hold.
/// </summary>
public abstract class PauseAwareDuration(string keyData, bool hasSave)
    : VyrnDuration<string>(keyData, VyrnDurationMode.SingleKey, hasSave)
{
    static readonly DateTime Zero = new(1970, 1, 1);

    bool isApplicationPaused;
    bool isMarkApplicationPause;
    DateTime timeStartPause = Zero;
    int totalPauseTime;

    public virtual DateTime GetCurrentTime() => Time.Now;

    public override void OnApplicationPause(bool pause)
    {
        isApplicationPaused = pause;
        base.OnApplicationPause(pause);
        if (pause && isMarkApplicationPause)
            StartPause();
        else if (!pause && !isMarkApplicationPause)
            CaculaTimePause();
    }

    /// <summary>The host's pause signal.</summary>
    public void OnApplicationPause()
    {
        isMarkApplicationPause = true;
        if (isApplicationPaused)
            StartPause();
    }

    /// <summary>The host's resume signal.</summary>
    public void OnApplicationResume()
    {
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            CaculaTimePause();
    }

    public void StartPause()
    {
        timeStartPause = GetCurrentTime();
        isMarkApplicationPause = false;
    }

    public void CaculaTimePause()
    {
        if (timeStartPause.Year <= Zero.Year)
            return;

        // A clock that was put back during the pause must not take played seconds away.
        totalPauseTime += Math.Max(0, (int)(GetCurrentTime() - timeStartPause).TotalSeconds);
        timeStartPause = Zero;
    }

    /// <summary>The seconds of measured pauses since the last call.</summary>
    protected int TakePauseTime()
    {
        var seconds = totalPauseTime;
        totalPauseTime = 0;
        return seconds;
    }
}
