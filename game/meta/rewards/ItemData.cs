namespace Honkville.Game.Meta;

/// <summary>One reward. A card waiting to be shown holds the card's id as its amount.</summary>
public sealed class ItemData(ItemReward id, int amount)
{
    public ItemReward id = id;
    public int amount = amount;

    /// <summary>Coins paid for a card that the player had already. Only shown, never stored.</summary>
    [NonSerialized]
    public bool isDuplicateCard;
}
