/*
 * Shows one saved offer and sells it. DailyOfferShop calls SetUp about once a second, which
 * rereads the offer, its countdown and its bought mark, so a new draw appears by itself. A
 * purchase marks the slot's index in the record, takes the coins and credits the boosters.
 */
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
    ItemOffer itemOffer => Player.gameData.GetRandomItemOfferShopById(index);

    public void SetUp()
    {
        iconBooster.Sprite = ((ItemReward)itemOffer.id).Icon;
        amountBoosterTxt.Text = $"x{itemOffer.amount}";
        priceTxt.Text = $"{itemOffer.price}";
        priceSaleTxt.Text = $"{itemOffer.priceSale}";
        // A price of 200 with a sale price of 150 gives 100 - 75, shown as -25%. The Max avoids a
        // division by zero.
        discountTxt.Text = $"-{100 - 100 * itemOffer.priceSale / Math.Max(1, itemOffer.price)}%";
        ResetTimeCooldown();
        SetUpStateButton();
    }

    public void ResetTimeCooldown()
    {
        var noon = Time.Today.AddHours(DailyOfferShop.Noon);
        // At 9:30 this is noon, 2.5 hours away; from 12:00 sharp it is the next midnight, in step
        // with the >= of the shop's noon check.
        var nextResetTime = Time.Now < noon ? noon : Time.Today.AddDays(1);
        coolDownTxt.Text = OfferClock.Text((nextResetTime - Time.Now).TotalSeconds);
    }

    public void SetUpStateButton()
    {
        grayBtn.Active = Player.gameData.lsBoughtBoosterInShop.Contains(index);
        buyBtn.Active = !grayBtn.Active;
    }

    public void OnClickBuyBooster()
    {
        if (Player.Coin < itemOffer.priceSale)
        {
            NoticePopup.Show(Localization.Text("txt_notenough_coin"));
            return;
        }
        ItemData[] boosters = [new((ItemReward)itemOffer.id, itemOffer.amount)];
        using (Player.SaveAsOne())
        {
            Player.gameData.lsBoughtBoosterInShop.Add(index);
            Report(itemOffer.priceSale);
            Player.Coin -= itemOffer.priceSale;
            Rewards.Credit(boosters, Source);
        }
        // Swaps the button for the tick at once, without waiting for the shop's next check.
        SetUpStateButton();
        ShopController.Celebrate(boosters, iconBooster.Node);
    }

    static void Report(int price) =>
        CoinReports.Spend(price, Spend_coin.Booster_In_Shop, SpendResourceDetail.Buy_Booster_in_Shop,
            nameof(Spend_coin.Booster_In_Shop));
}
