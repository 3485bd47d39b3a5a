namespace Honkville.Game.Meta;

/// <summary>What paying for a product brings, besides what every purchase does.</summary>
/// <param name="Source">Where its boosters are reported to have come from.</param>
public sealed record Goods(string ProductId, IReadOnlyList<ItemData> Items, string Source = "inapp")
{
    /// <summary>What else changes, in the same save as the items.</summary>
    public Action? Also { get; init; }

    /// <summary>The save goes to the cloud copy too.</summary>
    public bool Uploads { get; init; } = true;

    /// <summary>For a purchase whose screen is gone. A product that no table lists brings nothing of its own.</summary>
    public static Goods Of(string productId) =>
        ListShopInfo.Read().listShops.Select(pack => pack.Goods)
            .Concat(Starterpacks.Read().starterPack.Select(StarterPack.GoodsOf))
            .Concat(RetryPacks.Read().retryPacks.Select(pack => pack.Goods))
            .Concat(OfferSettings.BuiltIn.piggyProducts.Select(PiggyBank.GoodsOf))
            .FirstOrDefault(goods => goods.ProductId == productId) ?? new(productId, []);

    public static Goods Coins(string productId, int amount) => new(productId, [new(ItemReward.Coin, amount)]);

    /// <summary>From a table's two parallel arrays.</summary>
    public static ItemData[] Pair(int[] ids, int[] amounts) => [.. ids.Zip(amounts, (id, n) => new ItemData((ItemReward)id, n))];

    public void Credit()
    {
        using var oneWrite = DataController.Instance.SaveAsOne();
        Rewards.Credit(Items, Source);
        Also?.Invoke();
        DataController.Instance.SaveData(Uploads);
    }

    /// <summary>Lists the items in a reward box.</summary>
    public void Present()
    {
        var box = Rewards.OpenBox();
        foreach (var item in Items)
            box.SpawnItem(item.id, item.amount);
    }
}
