using System.Globalization;

namespace Mirelow;

/// <summary>Time stamps, countdown texts and the scrambler of the save files.</summary>
public static class Utils
{
    static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds since the year 2000 began on whichever clock, local or universal, the time was read from.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double seconds) => Epoch.AddSeconds(seconds);

    /// <summary>"1h 05m 09s", or "05m 09s" below an hour.</summary>
    public static string FormatTimeSecond(int seconds)
    {
        var (h, m, s) = (seconds / 3600, seconds / 60 % 60, seconds % 60);
        return string.Format(CultureInfo.InvariantCulture, h != 0 ? "{0:0}h {1:00}m {2:00}s" : "{1:00}m {2:00}s", h, m, s);
    }

    public static int GetHours(float seconds) => (int)(seconds / 3600);

    public static int GetMinutes(float seconds) => (int)(seconds / 60) % 60;

    public static int GetSeconds(float seconds) => (int)seconds % 60;

    /// <summary>Scrambles a text, or with the same key unscrambles it.</summary>
    public static string XOROperator(string input, string key)
    {
        char[] units = input.ToCharArray();
        for (int i = 0; i < units.Length; i++)
            units[i] ^= key[i % key.Length];
        return new string(units);
    }

    public static bool HasInternet() => Device.IsOnline;
}
