namespace Honkville.Game.App;

/// <summary>
/// A booster's bay in the garage. Its short cut to the shop opens once the booster can be driven and while the shop sells
/// it; until the booster joins the levels, the level at which it does stands in place of the stock.
/// </summary>
public sealed class BoosterBotItem : Component
{
    public CarType index;
    public Node btnAdd = null!, btnClock = null!;

    /// <summary>Stands in place of the stock until the booster joins the levels.</summary>
    public Node comingAt = null!, stock = null!;

    public int FirstLevel => DataController.Instance.GetBoosterById((int)index).unlock;

    ItemReward Goods => Enum.GetValues<ItemReward>().First(id => id.BoosterType == index);

    protected override void Awake()
    {
        bool isUnlocked = DataController.Instance.LevelCurrent >= FirstLevel;
        bool canBuy = isUnlocked && ShopController.Sells(Goods);
        (btnClock.Active, btnAdd.Active) = (!canBuy, canBuy);
        (comingAt.Active, stock.Active) = (!isUnlocked, isUnlocked);
    }
}
