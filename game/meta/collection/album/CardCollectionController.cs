/*
 * Turns two flags of the player's data into one of three view states. InitCardData must run first,
 * since it stores the card that the other methods read. After that, UnlockCard and CollectCard
 * move the view on directly, without reading the flags again.
 */
namespace Honkville.Game.Meta;

/// <summary>One card in the album: face down while it is locked, grey until it is collected.</summary>
public sealed class CardCollectionController : StateMachine
{
    const int Locked = 0, Unlocked = 1, Collected = 2;

    public CardFace imgGray = null!, imgNomal = null!;

    CardCollection cardData = null!;
    bool isUnlocked, isCollected;

    public void InitCardData(CardCollection card)
    {
        cardData = card;
        Node.Name = $"Card{card.id}";
        SetUnlockCard();
        SetUpData();
        // The lock is tested first, so a card that is flagged as collected but still locked stays
        // face down.
        if (!isUnlocked)
            ChangeState(Locked);
        else if (isCollected)
            CollectCard();
        else
            UnlockCard();
    }

    public void SetUnlockCard() => isUnlocked = DataController.Instance.CheckCardUnlockedById(cardData.id);

    public void SetUpData() => isCollected = DataController.Instance.CheckCardCollectedById(cardData.id);

    public void UnlockCard() => Show(imgGray, Unlocked);

    public void CollectCard() => Show(imgNomal, Collected);

    void Show(CardFace face, int state)
    {
        face.Show(cardData);
        ChangeState(state);
    }
}
