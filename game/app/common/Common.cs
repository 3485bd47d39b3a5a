using System.Globalization;

namespace Honkville.Game.App;

/// <summary>Small animations and conversions that many screens share.</summary>
public static partial class Common
{
    /// <summary>A routine that counts a label from one whole number to another.</summary>
    public static IEnumerator CurrencyChange(Label label, double from, double to, float seconds)
    {
        for (float elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            double shown = Math.Truncate(double.Lerp(from, to, elapsed / seconds));
            if (shown == to)
                break;
            label.Text = $"{(long)shown}";
            yield return Wait.Frame;
        }
        label.Text = $"{(long)to}";
    }

    /// <summary>"950", "1.25K", "3M".</summary>
    public static string GetFriendlyShortNumber(double number)
    {
        var (unit, suffix) = number switch { < 1e3 => (1, ""), < 1e6 => (1e3, "K"), < 1e9 => (1e6, "M"), _ => (1e9, "B") };
        return (number / unit).ToString("0.##", CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>White when the text at that index is no colour.</summary>
    public static Color GetColerByIndex(IReadOnlyList<string> colors, int index) =>
        Color.TryParse(colors[index], out var color) ? color : Color.White;
}
