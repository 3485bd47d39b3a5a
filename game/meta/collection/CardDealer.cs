namespace Honkville.Game.Meta;

/// <summary>Draws cards and records them. A duplicate, or a draw with no card unlocked, pays a coin.</summary>
public abstract class CardDealer : Component
{
    public const int COIN_DUPLICATE = 1;

    const int NoCard = 0;

    protected static DataController Player => DataController.Instance;

    /// <summary>Where cards are reported to have come from, unless the caller says.</summary>
    protected virtual string Source => "";

    public static List<int> GetListCardNotCollected() =>
        Player.gameData.lsCardUnlocked.FindAll(id => !Player.IsCollectedCard(id));

    /// <summary>A card that the player lacks, while there is one.</summary>
    public static int RandomNewItem() => Pick(GetListCardNotCollected()) ?? RandomItem();

    /// <summary>A card that the player has, if there is one.</summary>
    public static int RandomOldItem() => Pick(Player.gameData.lscardCollected) ?? RandomItem();

    public static int RandomItem() => Pick(Player.gameData.lsCardUnlocked) ?? NoCard;

    public void InitNewItem(int amount) => Deal(amount, RandomNewItem, true, Source);

    public void InitRandomItem(int amount, string? source = null) => Deal(amount, RandomItem, true, source ?? Source);

    public void InitOldItem(int amount, bool isChangeData = true) => Deal(amount, RandomOldItem, isChangeData, Source);

    /// <param name="isChangeData">When false, the prize is only shown.</param>
    public void RewardCard(int id, bool isChangeData, string source)
    {
        MessageManager.Send(CarMessageType.OnCollectCard);
        bool isNew = id != NoCard && !Player.IsCollectedCard(id);
        Present(isNew ? new(ItemReward.Card, id) : new(ItemReward.Coin, COIN_DUPLICATE) { isDuplicateCard = true });
        if (!isChangeData)
            return;
        if (isNew)
            Player.AddCardCollected(id, source);
        else
            PayCoins(COIN_DUPLICATE, Earn_coin.Duplicate_Card_Coin, EarnResourceDetail.Duplicate_Card);
    }

    protected static void PayCoins(int amount, Earn_coin source, EarnResourceDetail detail)
    {
        CoinReports.Earn(amount, source, detail);
        Player.AddCoins(amount);
    }

    /// <param name="prize">Coins, or a card with its id as the amount.</param>
    protected abstract void Present(ItemData prize);

    static int? Pick(List<int> ids) => ids.Count > 0 ? Dice.Play.Pick(ids) : null;

    void Deal(int amount, Func<int> draw, bool isChangeData, string source)
    {
        using var oneWrite = Player.SaveAsOne();
        for (int i = 0; i < amount; i++)
            RewardCard(draw(), isChangeData, source);
    }
}
