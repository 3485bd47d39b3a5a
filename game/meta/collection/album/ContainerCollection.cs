/*
 * Fills one row of the album from a card type: the small box, the labels, the header and a view
 * for each card. InitContainerData comes first, since the queries and updates below rely on the
 * type and the card views it leaves behind. Later updates touch a single card and leave the rest
 * of the row as it was.
 */
namespace Honkville.Game.Meta;

/// <summary>One type's row in the album: its title, its cards and its small box.</summary>
public sealed class ContainerCollection : Component
{
    /// <summary>The townsfolk's first set is not headed by the cards, but by the emblem of their neighbourhood.</summary>
    const int TypeWithOwnEmblem = 300;

    public Template cardTemplate = null!;
    public Node containerTrans = null!, leftHeader = null!, ownEmblem = null!, lockLabel = null!;
    public Label amountTxt = null!, levelUnlockTxt = null!;
    public RewardSmallBox giftBox = null!;

    readonly List<CardCollectionController> cardCollections = [];
    TypeCardCollection tycard = null!;

    public void InitContainerData(TypeCardCollection type)
    {
        tycard = type;
        Node.Name = $"Type{type.id}";
        // The type must be stored before this call, since IsCanReceiveSmallBox reads it.
        giftBox.InitData(type.id, IsCanReceiveSmallBox());
        amountTxt.Bind(() => $"{Localization.Text(type.TitleKey)} {GetNumCardCollected()}/{type.cardCollections.Length}");
        // The unlocking level itself still counts as locked: with levelUnlock 10, the label shows
        // at level 10 and is gone at 11.
        lockLabel.Active = DataController.Instance.LevelCurrent <= type.levelUnlock;
        levelUnlockTxt.Bind(() => StatePopupBotMenu.UnlockText(type.levelUnlock));
        leftHeader.Active = type.id != TypeWithOwnEmblem;
        ownEmblem.Active = !leftHeader.Active;
        foreach (var (i, card) in type.cardCollections.Index())
        {
            // Views are kept between calls, so a refresh spawns one only when the list is too
            // short.
            if (i == cardCollections.Count)
                cardCollections.Add(Scene.Spawn<CardCollectionController>(cardTemplate, containerTrans));
            cardCollections[i].InitCardData(card);
        }
    }

    public bool IsCanReceiveSmallBox() => tycard.HasBoxToClaim();

    public int GetNumCardCollected() => tycard.GetNumCardCollected();

    public bool IsCollectedFull() => tycard.IsCollectedFull();

    public void UpdateCollectCard(CardCollection card) => Unlock(card.id).CollectCard();

    public void UpdateCardUnlock(TypeCardCollection type) => Unlock(type.id).UnlockCard();

    CardCollectionController Unlock(int id)
    {
        lockLabel.Active = false;
        // The remainder serves as the index in the list, so ids must follow the order of the
        // cards, and the views must exist already.
        return cardCollections[id % DataController.CardIdsPerType];
    }
}
