/*
 * Holds names as constants, events in the first group and parameters in the second. The service
 * knows them by their exact spelling, so a changed value would be logged as something else.
 */
namespace Honkville.Platform.Analytics;

/// <summary>The events and parameters that the analytics service itself defines.</summary>
public static class StandardAnalytics
{
    public const string EarnCurrency = "earn_virtual_currency";
    public const string SpendCurrency = "spend_virtual_currency";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";

    public const string CurrencyName = "virtual_currency_name";
    public const string Value = "value";
    public const string ItemName = "item_name";
    public const string LevelName = "level_name";
}
