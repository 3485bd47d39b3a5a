namespace Honkville.Game.Meta;

/// <summary>One of the two booster offers. It can be bought once a draw, for coins.</summary>
public sealed class ItemOfferShop(int index) : Component
{
    const string Source = "buy_offer_shop";

    public Label amountBoosterTxt = null!, priceTxt = null!, priceSaleTxt = null!, discountTxt = null!, coolDownTxt = null!;
    public Image iconBooster = null!;

    /// <summary>The buy button carries the red dot.</summary>
    public Node buyBtn = null!, grayBtn = null!;

    static DataController Player => DataController.Instance;
    ItemOffer Offer => Player.gameData.GetRandomItemOfferShopById(index);

    public void SetUp(DateTime nextResetTime)
    {
        iconBooster.Sprite = ((ItemReward)Offer.id).Icon;
        amountBoosterTxt.Text = $"x{Offer.amount}";
        priceTxt.Text = $"{Offer.price}";
        priceSaleTxt.Text = $"{Offer.priceSale}";
        discountTxt.Text = $"-{100 - 100 * Offer.priceSale / Math.Max(1, Offer.price)}%";
        coolDownTxt.Text = OfferClock.Text((nextResetTime - Time.Now).TotalSeconds);
        SetUpStateButton();
    }

    public void SetUpStateButton()
    {
        grayBtn.Active = Player.gameData.lsBoughtBoosterInShop.Contains(index);
        buyBtn.Active = !grayBtn.Active;
    }

    public void OnClickBuyBooster()
    {
        if (Player.Coin < Offer.priceSale)
        {
            NoticePopup.Show(Localization.Text("txt_notenough_coin"));
            return;
        }
        ItemData[] boosters = [new((ItemReward)Offer.id, Offer.amount)];
        using (Player.SaveAsOne())
        {
            Player.gameData.lsBoughtBoosterInShop.Add(index);
            Report(Offer.priceSale);
            Player.Coin -= Offer.priceSale;
            Rewards.Credit(boosters, Source);
        }
        SetUpStateButton();
        ShopController.Celebrate(boosters, iconBooster.Node);
    }

    static void Report(int price) =>
        CoinReports.Spend(price, Spend_coin.Booster_In_Shop, SpendResourceDetail.Buy_Booster_in_Shop,
            nameof(Spend_coin.Booster_In_Shop));
}
