namespace Honkville.Game.Meta;

/// <summary>The offers' timers go by the local clock, so they also run while the game is closed.</summary>
public static class OfferClock
{
    public static double Now => DataController.ConvertToUnixTime(Time.Now);

    /// <summary>
    /// The whole seconds since a stamp, which moves on by as many, so that no fraction is lost however often this is asked.
    /// A clock that was set back gives none.
    /// </summary>
    public static int TakeElapsed(ref double stamp)
    {
        int seconds = (int)Math.Clamp(Now - stamp, 0, int.MaxValue);
        stamp = Math.Min(stamp + seconds, Now);
        return seconds;
    }

    public static string Text(double seconds) => MainUIController.Method4(seconds);

    /// <summary>A routine that ticks at once, and then while its node is active, also in a paused game.</summary>
    public static IEnumerator Every(float seconds, Action tick)
    {
        while (true)
        {
            tick();
            yield return Wait.RealSeconds(seconds);
        }
    }
}
