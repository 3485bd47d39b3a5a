/*
 * Build creates the popup component with its two NoMoveItem parts, then lays out four cards whose
 * labels and buttons are bound to them. All four stand in one row, and NoMovesPopup.Setup later
 * hides two, which leaves a pair side by side. Prices, boosters and the balance are blank until
 * SetUpInfo fills them.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The offer of more moves: two cards side by side, under the launcher with its empty counter.</summary>
static class NoMovesTemplate
{
    const float CardWidth = 384, CardHeight = 560, PriceWidth = 330, PriceHeight = 128;
    /// <summary>
    /// NoMoveItem pairs slots with boosters, so a booster beyond the third would get no picture.
    /// </summary>
    const int BoosterSlots = 3;

    public static Node Build()
    {
        // The coin template is a function, so each flying coin is a new node.
        var offer = new NoMovesPopup
        {
            coinTemplate = () => Kit.Icon(Art.Icons.Coin, 96).Named("FlyingCoin").Ordered(Layers.Flights),
            coinLayer = new(),
            extraLayer = new(),
        };
        var panel = Kit.Panel(Kit.Ribbon("title_no_moves"), null,
            Kit.Paragraph("txt_no_moves"),
            Ui.Row(16,
                Card(Art.Kit.PlateWhite, Moves(NoMovesPopup.OfferedMoves),
                    Kit.PriceButton(out offer.coinLayer.coinNow, offer.OnClickBuyMove, PriceWidth, PriceHeight).Named("BuyMoves"))
                    .With(offer.coinLayer),
                offer.freeLayer = Card(Art.Kit.PlateGold, Moves(NoMovesPopup.OfferedMoves),
                    Kit.Button("txt_free", Tone.Green, offer.OnClaimFreeMove, PriceWidth, PriceHeight)
                        .Named("FreeMoves").Breathing()),
                offer.adsLayer = Card(Art.Kit.PlateWhite, Moves(NoMovesPopup.VideoMoves),
                    Kit.VideoButton("txt_offer_watch", offer.BuyMovesOnWatch, PriceWidth, PriceHeight).Named("WatchForMoves")),
                Extra(offer.extraLayer, offer.OnClickBuyExtraMove)),
            Kit.Button("txt_give_up", Tone.Red, offer.SetLoseGame, 380, 112).Named("GiveUp"));
        // The landing point for flying coins is looked up by the name "Icon", so renaming that
        // node inside the counter would break it.
        var balance = Kit.Counter(Art.Icons.Coin, out offer.txtCoin, 270).Pin(Anchor.TopLeft, 64, -190);
        (offer.coinBalance, offer.coinPos) = (balance, balance.Find("Icon")!);
        return Kit.Overlay(Ui.Layer(balance, panel.At(0, -240))).Named("NoMoves").Ordered(NoMovesPopup.SortingOrder).With(offer);
    }

    static Node Card(Sprite plate, Node goods, Node button) =>
        Ui.Image(plate, CardWidth, CardHeight).With(goods, button.At(Anchor.Bottom, 0, 94));

    /// <summary>
    /// Callers pass the constants that NoMovesPopup grants, which keeps the card and the reward in
    /// step.
    /// </summary>
    static Node Moves(int count) =>
        Ui.Group(
                Ui.Image(Art.Kit.Glow, 380),
                Wheel(count, 240),
                Ui.Text("txt_offer_moves", Lettering.Ink(Lettering.Counter), count).At(0, -172))
            .At(0, 112);

    /// <summary>
    /// The label scales with the icon: at size 240 its lettering is 120, set 48 to the right and
    /// 62.4 down.
    /// </summary>
    static Node Wheel(int count, float size) =>
        Ui.Group(
            Kit.Icon(Art.Icons.Moves, size).Swaying(14),
            Ui.Label($"+{count}", Lettering.Gold(size * 0.5f)).At(size * 0.2f, -size * 0.26f));

    static Node Extra(NoMoveItem item, Action buy)
    {
        // Stored as a list, so that the nodes placed in the row below are the same ones that
        // SetUpExtraLayer later fills and hides. Each slot needs both an image and a label, which
        // that method requires.
        item.items = [.. Enumerable.Range(0, BoosterSlots).Select(_ =>
            Ui.Box(112, 112, Kit.Icon(null, 108), Ui.Label("", Lettering.On(Tone.Orange, 36)).At(14, -50)))];
        // The thin rotated red bar is the stroke through the old price.
        var goods = Ui.Group(
            Wheel(NoMovesPopup.OfferedMoves, 180).At(0, 152),
            Ui.Row(0, [.. item.items]).At(0, 8),
            Ui.Label(out item.coinPre, Lettering.Ink(40) with { Color = Tone.Orange.Outline }).At(0, -96)
                .With(Ui.Fill(Tone.Red.Base, cornerRadius: 3).Span(Anchor.Center, 5).Rotated(10)),
            Kit.Pill(out var deal, Tone.Red, 280, 58).At(0, CardHeight / 2 - 4).Do(_ => deal.Localize("txt_offer_deal")));
        var price = Kit.PriceButton(out item.coinNow, buy, PriceWidth, PriceHeight).Named("BuyExtraMoves");
        return Card(Art.Kit.PlateGold, goods, price).With(item);
    }
}
