/*
 * Builds the nodes and ties them to their controllers through out parameters. HomeButton gives its
 * controller a factory for each popup, so that a popup is built only when it is called for. Popup
 * picks its title, colours and pitch by the same index that StarterPackPopup uses for the goods
 * and the timer.
 */
namespace Honkville.Game.Meta;

/// <summary>The starter pack's home button, and its popup in the colours of each tier.</summary>
public static class StarterPackTemplates
{
    /// <summary>
    /// In tier order, since StarterPack.TierIndex and the starterPack table count the same way.
    /// </summary>
    static readonly (string Title, Tone Ribbon, Tone Stage, string Line)[] Tiers =
    [
        ("product_starter_1", Tone.Purple, Tone.Blue, "txt_starter_pitch"),
        ("product_starter_2", Tone.Red, Tone.Pink, "txt_starter_last_chance"),
    ];

    public static Node[] HomeButton()
    {
        var offer = new StarterPackBtnController { starterPack = () => Popup(0), starterPack90 = () => Popup(1) };
        var button = Kit.FeatureButton(
            Art.Icons.StarterPack, Tone.Purple, out offer.timeTxt, offer.OnButtonStarterPack_Onclick, Tone.Deep);
        // Hidden until the controller's ShowTime finds the offer running.
        return OfferParts.InColumn(button.Named("StarterPackButton").Hidden().As(out offer.starterPackbtn), offer);
    }

    static Node Popup(int index)
    {
        var (popup, look) = (new StarterPackPopup(index), Tiers[index]);
        // With(popup) comes last, after the out arguments have filled timeLeftTxt, lsItems and
        // btnStarterPack, which the popup's Awake uses.
        return Kit.Overlay(Kit.Panel(Kit.Ribbon(look.Title, look.Ribbon), popup.Hiden,
                OfferParts.Stage(look.Stage, 560,
                    Ui.Image(Art.Shop.StarterPack).Bobbing(8).At(0, 4),
                    OfferParts.Tag("txt_starter_once").At(Anchor.TopLeft, 150, -50),
                    Kit.Timer(out popup.timeLeftTxt).At(Anchor.Bottom, 0, 8)),
                Kit.Paragraph(look.Line),
                Kit.Well(Kit.PanelInnerWidth, 330, OfferParts.Items(out popup.lsItems, perLine: 3, size: 130).At(0, 10)),
                OfferParts.BuyButton(out popup.btnStarterPack, popup.OnIAPComplete, 520, 156).Breathing(),
                Ui.Row(14, Kit.Icon(Art.Icons.NoAds, 56), Ui.Text("txt_also_removes_ads", Lettering.Caption).NoWiderThan(660))))
            .Named("StarterPackPopup").With(popup);
    }
}
