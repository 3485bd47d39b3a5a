namespace Honkville.Game.Meta;

/// <summary>One reward on show: its picture in a frame, and its amount.</summary>
public sealed class ItemRewardView : Component
{
    public const string AppearState = "CoinRewardAppear", DisappearState = "CoinRewardDisappear";

    public Image itemImage = null!, cardBgImage = null!;
    public Label amountTxt = null!;
    public CardFace cardFace = null!;
    public Sprite currencyFrame = null!, itemFrame = null!;
    public Particles rewardBurst = null!, rewardLight = null!;
    public Animator coinReward = null!;

    /// <summary>Says why a card draw came to a single coin.</summary>
    public Node duplicateTag = null!;

    /// <summary>As a row of a reward box.</summary>
    /// <param name="cardId">For a card, which one; 0 shows a number of unknown cards.</param>
    public void InitData(ItemReward id, int quantity, int cardId = 0) =>
        Show(id, id.AmountText(quantity), cardId, id is ItemReward.Coin);

    /// <summary>As a row of the reward popup, where a card's amount is its id, and a big pack of coins is coins too.</summary>
    public void InitData(ItemData item)
    {
        Show(item.id, item.id.AmountText(item.amount), item.amount, item.id.IsCoins);
        ShowDuplicate(item.isDuplicateCard);
    }

    public void ShowDuplicate(bool isDuplicateCard) => duplicateTag.Active = isDuplicateCard;

    public void Appear() => coinReward.Play(AppearState);

    public void DisAppear() => coinReward.Play(DisappearState);

    public void PlayFX()
    {
        rewardBurst.Play();
        rewardLight.Play();
    }

    protected override void OnEnable()
    {
        Appear();
        PlayFX();
    }

    protected override void OnDisable() => DisAppear();

    void Show(ItemReward id, string amount, int cardId, bool isMoney)
    {
        var card = id == ItemReward.Card ? CollectionDataController.Instance.GetCardByID(cardId) : null;
        (cardFace.Node.Active, cardBgImage.Node.Active) = (card != null, card is null);
        if (card != null)
            cardFace.Show(card);
        (amountTxt.Text, itemImage.Sprite) = (amount, id.Icon);
        cardBgImage.Sprite = isMoney || id == ItemReward.Energy ? currencyFrame : itemFrame;
    }
}
