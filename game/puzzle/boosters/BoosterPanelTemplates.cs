/*
 * Builds a node tree for each panel around a new controller. The overloads without parameters
 * serve as the templates that a booster button calls before it spawns the panel. The private ones
 * take the controller first, so that labels and buttons can be stored in its fields and presses
 * bound to its methods. Frame adds the shared parts and attaches the controller to the root, where
 * the button looks for it.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The three panels behind a booster's button. They share the booster on show and differ in their foot.</summary>
static class BoosterPanelTemplates
{
    const float OfferWidth = 380;

    public static Node Unlock() => Unlock(new());

    public static Node Claim() => Claim(new());

    public static Node Buy() => Buy(new());

    /// <summary>
    /// The level text is bound as a function because boosterData is still a placeholder during
    /// building; Init replaces it later.
    /// </summary>
    static Node Unlock(UnlockBoosterPanelController panel) =>
        Frame(panel, "UnlockBoosterPanel", Tone.Grey, Kit.Icon(Art.Icons.Lock, 150),
            Kit.Pill(out var level, Tone.Deep, 640, 84)
                .Do(_ => level.Bind(() => Localization.Format("txt_booster_comes_at", panel.boosterData.unlock))),
            Kit.Button("txt_ok", Tone.Green, panel.OnClickClose).Named("OK"));

    static Node Claim(ClaimBoosterPanelController panel) =>
        Frame(panel, "ClaimBoosterPanel(Clone)", Tone.Blue, Quantity(out panel.quantityTxt),
            Ui.Text("txt_booster_gift", Lettering.Caption).NoWiderThan(Kit.PanelInnerWidth),
            Kit.Button("txt_claim", Tone.Green, panel.OnClickClaim).Named("Claim").Breathing().As(out panel.claimBtn));

    /// <summary>
    /// The "+1" must match the amount that OnUserEarnedReward delivers. AdsSource.none holds only
    /// until Init sets the booster's own placement.
    /// </summary>
    static Node Buy(BuyBoosterPanelController panel) =>
        Frame(panel, "BuyBoosterPanel", Tone.Blue, Quantity(out panel.quantityTxt),
            Ui.Row(20,
                Kit.Button(Tone.Orange, panel.OnClickWatchAds, OfferWidth, Kit.ButtonHeight,
                        Kit.Icon(Art.Icons.Video, 88), Ui.Label("+1", Kit.FaceLettering(Tone.Orange, Kit.ButtonHeight)))
                    .Named("WatchAd").ForAds(AdsSource.none, out panel.adsButton),
                Kit.PriceButton(out panel.priceTxt, panel.OnClickBuy, OfferWidth).Named("Buy")));

    /// <summary>
    /// Init writes its sprite to the node found here as "Icon", and OnClickClose needs the
    /// animator, so both must be set for every panel.
    /// </summary>
    static Node Frame(BoosterPanel panel, string name, Tone disc, Node stamp, params ReadOnlySpan<Node?> foot) =>
        Kit.Overlay(Kit.Panel(Kit.Ribbon(out panel.boosterNameTxt, Tone.Purple), panel.OnClickClose,
            [
                Kit.Showcase(Kit.Medallion(null, disc, 420), size: 700)
                    .Do(show => panel.boosterIcon = show.Find("Icon")!.Breathing(0.05f).Require<Image>())
                    .With(Effects.Playing(Effects.Twinkle with { Area = new(480) }), stamp.At(160, -130)),
                Kit.Paragraph(out panel.descriptionTxt),
                .. foot,
            ]))
            .Named(name).As(out panel.animator).With(panel);

    static Node Quantity(out Label quantity) =>
        Kit.Icon(Art.Kit.SaleBurst, 170).With(Ui.Label(out quantity, Lettering.On(Tone.Red, 72)).At(0, 4)).Swaying(6);
}
