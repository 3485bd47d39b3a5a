namespace Honkville.Game.Meta;

/// <summary>The card collection's tables and rules.</summary>
public sealed class CollectionDataController : Singleton<CollectionDataController>
{
    public Sprite PictureOf(int cardId) => Art.Icons.Card;

    /// <summary>Whether every card of this card's type is collected.</summary>
    public bool HasBoxCollectionCanReward(int cardId)
    {
        var player = DataController.Instance;
        int type = cardId / DataController.CardIdsPerType;
        return player.gameData.lsCardUnlocked.Where(id => id / DataController.CardIdsPerType == type).All(player.IsCollectedCard);
    }
}
