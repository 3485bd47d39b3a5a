namespace Honkville.Game.Meta;

/// <summary>A <see cref="ShopInfo"/> as something to buy.</summary>
public static class ShopInfos
{
    extension(ShopInfo pack)
    {
        public bool IsCoinPack => pack.name.Contains("Coin");

        /// <summary>It names a product, and an amount for every item.</summary>
        public bool IsWhole => pack.id != "" && pack.lsItems.Length == pack.lsNumberItems.Length;

        public Goods Goods =>
            pack.IsCoinPack ? Goods.Coins(pack.id, pack.coinValue) : new(pack.id, Goods.Pair(pack.lsItems, pack.lsNumberItems));
    }
}
