namespace Honkville.Game.Services;

/// <summary>Reports a gain or a spend of coins to all three sinks, as most features do.</summary>
public static class CoinReports
{
    const string Item = "coin", ItemType = "currency";

    public static void Earn(int amount, Earn_coin source, EarnResourceDetail detail)
    {
        FirebaseAnalyticsController.Instance.EarnCoin(amount, source);
        EarnResource(amount, detail);
    }

    /// <summary>To the backend and the publisher only.</summary>
    public static void EarnResource(int amount, EarnResourceDetail detail)
    {
        VyrnController.Instance.EarnResource(ResourceName.Coin, detail, amount);
        PellamController.Instance.EarnResource(Item, ItemType, amount);
    }

    /// <param name="action">What the publisher hears, where that is not the detail's name.</param>
    public static void Spend(int amount, Spend_coin source, SpendResourceDetail detail, string? action = null)
    {
        FirebaseAnalyticsController.Instance.SpendGold(amount, source);
        VyrnController.Instance.SpendResource(ResourceName.Coin, detail, amount);
        PellamController.Instance.SpendResource(action ?? $"{detail}", Item, Item, ItemType);
    }
}
