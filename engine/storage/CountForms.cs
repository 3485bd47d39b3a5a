using System.Globalization;

namespace Honkville.Engine.Storage;

/// <summary>
/// Fills a value written as {0:one form|other forms} with the form that its count takes, # standing for the count; any
/// other value is written as the invariant culture writes it.
/// </summary>
sealed class CountForms(Func<long, int> formOf) : IFormatProvider, ICustomFormatter
{
    const char Between = '|', Count = '#';

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is null || !format.Contains(Between) || arg is not IConvertible { } count || !IsWhole(count))
            return arg is IFormattable formattable
                ? formattable.ToString(format, CultureInfo.InvariantCulture)
                : Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "";
        string[] forms = format.Split(Between);
        string form = forms[Math.Clamp(formOf(count.ToInt64(CultureInfo.InvariantCulture)), 0, forms.Length - 1)];
        return form.Replace($"{Count}", count.ToString(CultureInfo.InvariantCulture));
    }

    static bool IsWhole(IConvertible value) => value.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.UInt64;
}
