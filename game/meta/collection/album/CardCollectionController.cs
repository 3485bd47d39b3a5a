namespace Honkville.Game.Meta;

/// <summary>One card in the album: face down while it is locked, grey until it is collected.</summary>
public sealed class CardCollectionController : StateMachine
{
    const int Locked = 0, Unlocked = 1, Collected = 2;

    public CardFace imgGray = null!, imgNomal = null!;

    CardCollection cardData = null!;

    public void InitCardData(CardCollection card)
    {
        cardData = card;
        Node.Name = $"Card{card.id}";
        if (!DataController.Instance.CheckCardUnlockedById(card.id))
            ChangeState(Locked);
        else if (DataController.Instance.CheckCardCollectedById(card.id))
            CollectCard();
        else
            UnlockCard();
    }

    public void UnlockCard() => Show(imgGray, Unlocked);

    public void CollectCard() => Show(imgNomal, Collected);

    void Show(CardFace face, int state)
    {
        face.Show(cardData);
        ChangeState(state);
    }
}
