namespace Honkville.Game.Meta;

/// <summary>
/// A prize that is in the saved record from the moment it is earned, but is kept from sight until an animation has led up
/// to it. Whatever cuts the animation short, the player has it, once.
/// </summary>
/// <param name="source">Where boosters and cards are reported to have come from.</param>
public sealed class HeldPrize(string source, Earn_coin coinSource, EarnResourceDetail coinDetail) : CardDealer
{
    readonly List<ItemData> goods = [], drawn = [];
    int coins;

    /// <summary>The part of the balance that the counters must not give away yet.</summary>
    public static int UnseenCoins => Runtime.Current.State<Latest>().Prize.IfAlive()?.coins ?? 0;

    /// <summary>A card entry is a number of cards to draw.</summary>
    public void Credit(IEnumerable<ItemData> items)
    {
        Runtime.Current.State<Latest>().Prize = this;
        using var oneWrite = Player.SaveAsOne();
        int before = Player.Coin;
        foreach (var item in items)
        {
            if (item.id == ItemReward.Card)
            {
                InitRandomItem(item.amount, source);
                continue;
            }
            goods.Add(item);
            Rewards.Credit([item], source);
            if (item.id.IsCoins)
                CoinReports.Earn(item.amount, coinSource, coinDetail);
        }
        coins += Player.Coin - before;
    }

    /// <summary>Flies the goods to their counters, and opens a box with the cards.</summary>
    /// <param name="from">The world position that the prize's nth item starts from.</param>
    public void Reveal(Func<int, Vector2> from)
    {
        foreach (var (i, item) in goods.Index())
            Rewards.Celebrate([item], from(i));
        Settle();
    }

    /// <summary>Lets the counters show the goods, whose arrival the caller has shown in its own way, and opens a box with the cards.</summary>
    public void Settle()
    {
        if (drawn.Count > 0)
            drawn.ForEach(Rewards.OpenBox().SpawnDrawn);
        goods.Clear();
        drawn.Clear();
        coins = 0;
    }

    protected override void Present(ItemData prize) => drawn.Add(prize);

    sealed class Latest
    {
        public HeldPrize? Prize;
    }
}
