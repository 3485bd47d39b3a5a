namespace Honkville.Game.App;

/// <summary>
/// How high each of the player's counters goes, and the one way in which anything is added to one: the sum stops at the
/// counter's top instead of wrapping past it. A record is read back within the same tops, so a counter that stands at its
/// top stays there.
/// </summary>
public static class Tops
{
    public const int Coins = int.MaxValue, Score = int.MaxValue;

    /// <summary>A win gives back the energy that it cost, which can fill the tank past full, though never by this much.</summary>
    public const int Energy = 999;

    public const int Boosters = 99_999;

    /// <summary>Three stars for every level that a player can reach, and far more than the town's repairs cost.</summary>
    public const int Stars = 3 * RecordBounds.HighestLevel;

    /// <summary>A year of unlimited energy, which no offer comes near.</summary>
    public const double UnlimitedSeconds = 365 * 24 * 3600;

    /// <summary>Far more than anyone pays in all.</summary>
    public const float Paid = 1_000_000;

    /// <returns>The counter with the amount added, or the top if that is less.</returns>
    public static int Add(int counter, int amount, int top) => (int)Math.Clamp((long)counter + amount, int.MinValue, top);

    /// <inheritdoc cref="Add(int, int, int)"/>
    public static double Add(double counter, double amount, double top) => Math.Min(counter + amount, top);

    /// <summary>
    /// The paid total with a price added as the figures that both are written in, so that three prices of 4.99 make
    /// 14.97, and not the sum of their nearest binary fractions, 14.969999.
    /// </summary>
    public static float AddPaid(float total, float price) => (float)Math.Min(AsWritten(total) + AsWritten(price), (decimal)Paid);

    /// <summary>A float as the decimal of its seven figures; what no price can be counts as nothing, or as the top.</summary>
    static decimal AsWritten(float value) => value is >= 0 and <= Paid ? (decimal)value : value > Paid ? (decimal)Paid : 0;
}
