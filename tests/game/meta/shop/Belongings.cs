/*
 * Reduces what a player owns, or what a pack lists, to one comparable value of coins, minutes and
 * four boosters. Tests build the expected value with Listed or the constructor, and the actual one
 * with Of. AssertBoughtOnce compares the two before and after a crash, so no open page survives
 * it.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tests.Meta;

/// <summary>All that a purchase can add to, to be compared as one value.</summary>
sealed record Belongings(int Coins, int Minutes = 0, int Rainbow = 0, int Tow = 0, int Police = 0, int Disco = 0)
{
    public static Belongings Of(GameData record)
    {
        int Boosters(ItemReward id) => record.boostersData.Get((int)id.BoosterType!).amount;
        // Rounding forgives up to half a minute of play: 3580 seconds still count as 60 minutes.
        return new(record.coin, (int)Math.Round(record.timeOfUnlimited / 60),
            Boosters(ItemReward.Rainbow), Boosters(ItemReward.TowTruck),
            Boosters(ItemReward.PoliceCar), Boosters(ItemReward.DiscoCar));
    }

    public static Belongings Listed(int[] ids, int[] amounts)
    {
        // Ids count from Coin in the order of the record's fields. Repeated ids add up, and an id
        // outside the six throws.
        int[] byId = new int[6];
        foreach (var (id, amount) in ids.Zip(amounts))
            byId[id - (int)ItemReward.Coin] += amount;
        return new(byId[0], byId[1], byId[2], byId[3], byId[4], byId[5]);
    }

    public static Belongings Listed(ShopInfo pack) =>
        pack.IsCoinPack ? new(pack.coinValue) : Listed(pack.lsItems, pack.lsNumberItems);

    /// <summary>The player has exactly these, has paid once, and still has after a crash.</summary>
    public void AssertBoughtOnce(Play game, string productId)
    {
        Assert.Equal(this, Of(game.Stored()));
        game.Restart(crash: true);
        Assert.Equal(this, Of(game.Data));
        Assert.Equal(IAPPackController.Instance.GetPackById(productId)!.price, game.Data.userIapValue);
        Assert.True(game.Data.isRemoveAds && game.Data.isStarterPackRecv);
    }
}
