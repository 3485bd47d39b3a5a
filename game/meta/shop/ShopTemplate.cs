/*
 * Builds the shop's tree around one ShopController, which Page creates and Popup places under a
 * top bar of its own. PackCell and CoinCell add their cells to the controller's lists as they are
 * built, and the controller later pairs those lists with the pack table by position. The order of
 * the shelves is therefore also the order in which packs are dealt out, and moving a shelf changes
 * what it sells.
 */
namespace Honkville.Game.Meta;

/// <summary>The shop: a stall under a striped awning, as a page of the home screen and as a popup.</summary>
public static class ShopTemplate
{
    /// <summary>
    /// Three coin cells and two gaps fill a card's width exactly: 3 * 316 + 2 * 26 = 1000, which is
    /// OfferParts.CardWidth.
    /// </summary>
    const float Gap = 26, CoinCellWidth = 316, CoinCellHeight = 410;

    public static Node Popup()
    {
        var popup = new ShopPopup();
        return Kit.Overlay(Ui.Layer(
                Ui.Image(Art.Home.PageBackdrop).Fill().Do(backdrop => backdrop.Require<Image>().Fit = ImageFit.Cover),
                Page().Fill(new(Top: HomeScene.TopBarHeight)).As(out popup.content),
                // The balance stands where the home screen's does, so that coins fly to the right place.
                Ui.Image(Art.Kit.TopBar).Span(Anchor.Top, HomeScene.TopBarHeight).Blocking().With(
                    Kit.Icon(Art.Icons.Shop, 110).At(Anchor.TopLeft, 80, -72),
                    Ui.Text("txt_tab_shop", Lettering.On(Tone.Teal, 68).Left()).Sized(280, 100).At(Anchor.TopLeft, 290, -72),
                    Kit.Counter(Art.Icons.Coin, out var balance, 280).At(Anchor.Top, 89, -72).With(new CoinCounter(balance)),
                    Kit.CloseButton(popup.OnClickClose).At(Anchor.TopRight, -76, -74))).With(new Mask()))
            .Named("ShopPopup").With(popup);
    }

    public static Node Page()
    {
        var shop = new ShopController();
        // The two starter cells must stay the first pack cells built, since ShopController takes
        // the first StarterPack.Tiers entries of its list as the tiers. The four bundles follow at
        // indexes 2 to 5. Coin cells have a list of their own, so coin_pack_1 goes with the first
        // coin pack in the table.
        var shelves = Ui.Column(Gap,
            Heading("txt_daily_offers", Tone.Teal),
            DailyOffersTemplate.Build(),
            Heading("txt_shop_packs", Tone.Purple),
            StarterCell(shop, Tone.Purple),
            StarterCell(shop, Tone.Pink),
            NoAdsCell().As(out shop.removeAds),
            PackCell(shop, Tone.Green, Art.Shop.Bundle1),
            PackCell(shop, Tone.Blue, Art.Shop.Bundle2).With(OfferParts.Tag("txt_most_popular")),
            PackCell(shop, Tone.Pink, Art.Shop.Bundle3),
            PackCell(shop, Tone.Orange, Art.Shop.Bundle4).With(OfferParts.Tag("txt_best_value")),
            Ui.Column(Gap,
                Heading("txt_shop_coins", Tone.Red),
                Ui.Grid(3, new(CoinCellWidth, CoinCellHeight), Gap,
                    [.. Enumerable.Range(1, 6).Select(size => CoinCell(shop, Art.Shop.Named($"coin_pack_{size}")))]))
            .As(out shop.coinPacks),
            Kit.Button("txt_restore_purchases", Tone.Blue, null, 560, 96).Named("Restore")
                .With(new KorlIAPButton { isRestore = true }));
        return Ui.Layer(
                Ui.Scroll(shelves.Padded(new(Top: 150, Bottom: 70))).Fill(new(Top: -14)).As(out shop.content),
                Ui.Image(Art.Shop.Awning).Pin(Anchor.Top, 0, 90))
            .Named("Shop").With(shop);
    }

    static Node Heading(string key, Tone tone) =>
        Ui.Box(OfferParts.CardWidth, 140, Kit.Ribbon(key, tone).Scaled(0.72f).At(0, -8));

    /// <summary>
    /// The cell starts hidden and is shown by SetUpPack, so it stays out of sight if the table has
    /// fewer packs than there are cells.
    /// </summary>
    static Node PackCell(ShopController shop, Tone tone, Sprite picture)
    {
        var cell = new PackShop();
        shop.lsPackShop.Add(cell);
        // The button is made before the card, because PackCard looks up the KorlIAPButton on it to
        // attach the title label.
        var buy = OfferParts.BuyButton(out cell.btnBuy, cell.OnButtonBuyCompleted, 330, 112, ShopController.WarnIfOffline);
        return OfferParts.PackCard(tone, picture, out cell.lsItems, buy).Hidden().With(cell);
    }

    /// <summary>
    /// PackCell runs before the timer's argument is evaluated, so lsPackShop[^1] is the cell that
    /// it has just added. Only these cells get a starterPackTime, which the controller updates
    /// every second.
    /// </summary>
    static Node StarterCell(ShopController shop, Tone tone) =>
        PackCell(shop, tone, Art.Shop.StarterPack)
            .With(Kit.Timer(out shop.lsPackShop[^1].starterPackTime, 270).At(Anchor.TopLeft, 160, -12));

    /// <summary>
    /// It has no buy button: Checkout turns ads off with any purchase, and the controller hides
    /// this cell once isRemoveAds is set.
    /// </summary>
    static Node NoAdsCell() =>
        Ui.Image(Art.Kit.PlateGold, OfferParts.CardWidth, 220).Named("NoAdsCell").With(
            Ui.Image(Art.Shop.NoAds, 340, 255).At(-320, 14),
            Ui.Text("txt_no_ads_title", Lettering.On(Tone.Orange, 56).Left()).Sized(610, 76).At(165, 54),
            Ui.Text("txt_no_ads_cell", (Lettering.Body with { Size = 36 }).Left()).Sized(610, 104).At(165, -34));

    static Node CoinCell(ShopController shop, Sprite picture)
    {
        // Unlike a pack cell, this one passes its own OnClickBuy, which logs the click besides
        // warning when offline. iconPack is kept because the coins fly from it after a purchase.
        var cell = new CoinShop();
        shop.lsCoinShop.Add(cell);
        return Kit.Plate(CoinCellWidth, CoinCellHeight,
                OfferParts.Card(Tone.Blue, CoinCellWidth - 28, 262, new(0, 10)).At(0, 60),
                Ui.Image(picture, 280, 224).At(0, 80).As(out cell.iconPack),
                Ui.Label(out cell.coinTxt, Lettering.On(Tone.Blue, 62)).NoWiderThan(260).At(0, -24),
                OfferParts.BuyButton(out cell.btnBuy, cell.OnButtonBuyCompleted, 276, 104, cell.OnClickBuy).At(0, -128))
            .Hidden().With(cell);
    }
}
