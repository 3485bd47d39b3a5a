/*
 * Builds the node tree for DailyOfferShop: a free-coin card and two booster cards in one row. Out
 * parameters put the labels, pictures and buttons straight into the fields of the block and its
 * slots. Each component is attached after its card is built, so those fields are set beforehand.
 * The buttons call back into the components, which later swap a button for its grey cover.
 */
namespace Honkville.Game.Meta;

/// <summary>The shop's first shelf: three small cards.</summary>
static class DailyOffersTemplate
{
    /// <summary>
    /// Three cards of 316 and two gaps of 26 make the row 1000 wide.
    /// </summary>
    const float Width = 316, Height = 470, ButtonWidth = 276, ButtonHeight = 104, ButtonY = -158;

    public static Node Build()
    {
        var block = new DailyOfferShop();
        return Ui.Row(26, FreeCoins(block), Slot(block, Tone.Purple), Slot(block, Tone.Pink)).Named("DailyOffers").With(block);
    }

    static Node FreeCoins(DailyOfferShop block) =>
        Card(Tone.Green, Ui.Image(Art.Shop.CoinPack2, 280, 224).As(out block.itemAds), out block.amountCoinTxt)
            .Named("FreeCoins").With(
            Kit.Pill(out block.countWatchAdsTxt, Tone.Deep, 140, 58).At(Anchor.Top, 0, -8),
            Ui.Text("txt_free_coins", Lettering.Ink(34)).NoWiderThan(Width - 40).At(0, -76),
            Kit.VideoButton("txt_free", block.OnWatchAdsGetFreeCoin, ButtonWidth, ButtonHeight).Named("Watch").At(0, ButtonY)
                .With(Kit.Alert(48)).ForAds(AdsSource.shop_free_coin, out block.adsBtn),
            Spent(Ui.Label(out block.timeLeftTxt, Kit.FaceLettering(Tone.Grey, ButtonHeight))).As(out block.usedUp));

    static Node Slot(DailyOfferShop block, Tone tone)
    {
        // The count before the add is the slot's index, 0 for the purple card and 1 for the pink
        // one, and finds its offer in the saved draw. The node's name counts from 1, as it is read
        // after the add.
        var slot = new ItemOfferShop(block.slots.Count);
        block.slots.Add(slot);
        var strike = Ui.Box(110, 6, Ui.Fill(Tone.Red.Base, cornerRadius: 3)).Rotated(10);
        return Card(tone, Kit.Icon(null, 190).As(out slot.iconBooster), out slot.amountBoosterTxt)
            .Named($"Offer{block.slots.Count}").With(
                Kit.Timer(out slot.coolDownTxt, 270).Scaled(0.88f).At(Anchor.Top, 6, -8),
                OfferParts.Seal(out slot.discountTxt, 116).At(-96, 4),
                Ui.Row(10, Kit.Icon(Art.Icons.Coin, 42), Ui.Label(out slot.priceTxt, Lettering.Ink(38)).With(strike)).At(0, -77),
                Kit.PriceButton(out slot.priceSaleTxt, slot.OnClickBuyBooster, ButtonWidth, ButtonHeight)
                    .Named("Buy").At(0, ButtonY)
                    .With(Kit.Alert(48)).As(out slot.buyBtn),
                Spent(Kit.Icon(Art.Icons.Tick, 56), Ui.Text("txt_offer_bought", Lettering.On(Tone.Grey, 38)).NoWiderThan(170))
                    .As(out slot.grayBtn))
            .With(slot);
    }

    static Node Card(Tone tone, Node picture, out Label amount) =>
        Kit.Plate(Width, Height, OfferParts.Card(tone, Width - 28, 272, default,
            picture.At(0, 6),
            Ui.Label(out amount, Lettering.On(tone, 60).Right()).Sized(240, 76).At(Anchor.Bottom, 0, 50)).At(0, 85));

    /// <summary>
    /// Has the size and place of the buttons, since it takes over from one. It stays hidden until
    /// Refresh or SetUpStateButton shows it.
    /// </summary>
    static Node Spent(params ReadOnlySpan<Node?> face) =>
        Ui.Image(Art.Kit.ButtonGrey, ButtonWidth, ButtonHeight).Named("Spent").At(0, ButtonY).Hidden()
            .With(Ui.Row(8, face).At(0, 7));
}
