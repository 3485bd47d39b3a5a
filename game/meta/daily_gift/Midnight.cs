namespace Honkville.Game.Meta;

/// <summary>The local midnight that the daily features count down to.</summary>
public static class Midnight
{
    const int SecondsPerDay = 86400;

    public static int SecondsLeft => SecondsPerDay - (int)Time.Now.TimeOfDay.TotalSeconds;

    /// <summary>
    /// A placement's own count runs on until a whole day passes without a view, so yesterday's views would eat into
    /// those that a feature promises anew at midnight.
    /// </summary>
    public static void RenewQuota(AdsSource placement, int viewsToday)
    {
        if (viewsToday == 0)
            AdsController.Instance.ResetAdsCount($"{placement}");
    }

    /// <summary>"05:03:09"; whole days are dropped.</summary>
    public static string Text(double seconds) => OfferClock.Text(seconds % SecondsPerDay);
}
