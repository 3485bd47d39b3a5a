namespace Honkville.Game.Meta;

/// <summary>The local midnight that the daily features count down to.</summary>
public static class Midnight
{
    const int SecondsPerDay = 86400;

    public static int SecondsLeft => SecondsPerDay - (int)Time.Now.TimeOfDay.TotalSeconds;

    /// <summary>"05:03:09"; whole days are dropped.</summary>
    public static string Text(double seconds) => OfferClock.Text(seconds % SecondsPerDay);
}
