/*
 * Builds the node trees of the home button and of the popup, wiring each to its component on the
 * way. The component is created first, so that buttons can take its methods as callbacks and the
 * `out` and `As` arguments can fill its node fields. The popup's two panels sit under one overlay
 * and share one component, which later decides which of them is active.
 */
namespace Honkville.Game.Services;

/// <summary>The no-ads button, the offer, and the thanks that replace it after a purchase.</summary>
public static class RemoveAdsTemplates
{
    /// <summary>
    /// Two cards of 378 and the row's gap of 24 take 780 across in the offer.
    /// </summary>
    const float ChoiceWidth = 378, ChoiceHeight = 500;

    public static Node[] HomeButton()
    {
        var offer = new RemoveAdsController();
        var button = DailyParts.HomeButton(Art.Icons.NoAds, Tone.Blue, "txt_no_ads_short", offer.OnClickIcon, out offer.noti);
        // The controller switches this strip through its own field, apart from the button: a
        // player who is shown no button may still need the strip filled.
        var strip = Ui.Canvas(Layers.Backdrop + 1,
            Ui.Fill(Tone.Deep.Outline).Span(Anchor.Bottom, 120).Hidden().As(out offer.boxBanner));
        // Button and strip both start hidden. The controller's Start then sets each from the
        // player's level, the ad-free state and whether a banner can show.
        return [.. OfferParts.InColumn(button.Named("NoAdsButton").Hidden().As(out offer.icon), offer), strip.Floating()];
    }

    public static Node Popup()
    {
        var popup = new RemoveAdsUI();
        return Kit.Overlay(Ui.Column(0, Offer(popup).As(out popup.popupMain), Thanks(popup).As(out popup.popupComplete)))
            .Named("RemoveAdsPopup").With(popup);
    }

    static Node Offer(RemoveAdsUI popup) =>
        Kit.Panel(Kit.Ribbon("txt_no_ads_title", Tone.Purple), popup.OnClickClose,
            OfferParts.Stage(Tone.Blue, 500, Ui.Image(Art.Shop.NoAds, 660, 495).Bobbing(8)),
            Kit.Paragraph("txt_no_ads_pitch"),
            Ui.Row(24,
                Choice(Art.Kit.PlateWhite, "txt_no_ads_break", "txt_no_ads_break_text",
                    Kit.Timer(out popup.textTime, 310),
                    Kit.VideoButton("txt_no_ads_watch", popup.OnClickAdsReward, 330, 124).Named("Watch")
                        .ForAds(AdsSource.remove_ads, out popup.btnAds)),
                Choice(Art.Kit.PlateGold, "txt_no_ads_forever", "txt_no_ads_forever_text",
                    Ui.Image(Art.Shop.Bundle1, 190, 156),
                    Kit.Button(Art.Icons.Shop, "txt_tab_shop", Tone.Green, popup.OnClickBuyAnyIAP, 330, 124).Named("ToShop"))));

    /// <summary>
    /// The texts are narrower than the plate to leave a margin: 378 gives the title at most 328 and
    /// the description 338.
    /// </summary>
    static Node Choice(Sprite plate, string titleKey, string textKey, Node picture, Node button) =>
        Ui.Image(plate, ChoiceWidth, ChoiceHeight).With(
            Ui.Text(titleKey, Lettering.Ink(48)).NoWiderThan(ChoiceWidth - 50).At(0, 196),
            Ui.Text(textKey, Lettering.Body with { Size = 32 }).Sized(ChoiceWidth - 40, 100).At(0, 112),
            picture.At(0, -16),
            button.At(0, -160));

    /// <summary>
    /// The panel gets no close action, so OK is the way out that is wired here. It starts hidden
    /// because the offer is what a fresh popup shows.
    /// </summary>
    static Node Thanks(RemoveAdsUI popup) =>
        Kit.Panel(Kit.Ribbon("txt_no_ads_thanks"), onClose: null,
                OfferParts.Stage(Tone.Green, 500,
                    Ui.Image(Art.Shop.NoAds, 660, 495),
                    Ui.Image(Art.Icons.Tick, 200).Breathing(0.08f).At(Anchor.BottomLeft, 120, 110)),
                Kit.Paragraph("txt_no_ads_done"),
                Kit.Button("txt_ok", Tone.Green, popup.OnClickCloseComplete).Named("OK"),
                Effects.Playing(Effects.Confetti).At(Anchor.Top, 0, 400))
            .Named("NoAdsThanks").PoppingIn(from: 0.8f).Hidden();
}
