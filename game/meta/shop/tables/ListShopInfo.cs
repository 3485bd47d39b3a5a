namespace Honkville.Game.Meta;

/// <summary>The shop's packs in page order. The first two that are not coin packs are the starter pack's tiers.</summary>
public sealed class ListShopInfo
{
    public List<ShopInfo> listShops = [];

    public static ListShopInfo Read() =>
        RemoteTable.Shop.Read<ListShopInfo>(table => table.listShops.Count > 0 && table.listShops.All(pack => pack.IsWhole));
}
