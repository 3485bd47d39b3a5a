/*
 * Builds the gauge for EnergyBarController and the popups for GetEnegryPopup and FullEnergyPopup.
 * Each of these methods creates the component first, fills its fields through out parameters, and
 * attaches it last. GetEnergy's labels for energy and price get their text in ShowUpWithAnim,
 * which has to be called on the popup, while FullEnergy opens by itself when enabled.
 */
namespace Honkville.Game.Meta;

/// <summary>The fuel gauge and its two popups.</summary>
public static class EnergyTemplates
{
    /// <param name="can">The gauge's icon, which unlimited energy flies to.</param>
    public static Node Bar(out EnergyBarController bar, out Node can, Action onClick)
    {
        // One segment for each unit up to Energy.Max; the bar lights as many of the first ones as
        // the player has.
        bar = new() { energys = [.. Enumerable.Range(0, Energy.Max).Select(_ => Ui.Image(Art.Home.FuelSegment))] };
        // A filled segment sits on an empty socket, so switching it off leaves the socket visible.
        // The orange pill comes after the row and so covers it.
        var gauge = Ui.Image(Art.Kit.PillCream, 240, 72).With(
            Ui.Row(1, [.. bar.energys.Select(segment => Ui.Image(Art.Home.FuelSegmentEmpty).With(segment))]).At(16, 1),
            Ui.Image(Art.Kit.PillOrange, 240, 72).Named("Unlimited").As(out bar.energyFull)
                .With(Ui.Label(out bar.txtTimeUnlimitEnery, Lettering.On(Tone.Orange, 38)).At(20, 2)),
            Kit.Pill(out bar.txtTimeFreeEnery, Tone.Deep, 160, 46).At(18, -56).With(new ShownWithText(bar.txtTimeFreeEnery)),
            Kit.Icon(Art.Icons.FuelCan, 102).At(Anchor.Left, 6, 2).Catching().As(out can)
                .With(Ui.Label(out bar.txtEnegry, Lettering.On(Tone.Red, 32)).NoWiderThan(90).At(-6, -40)));
        (bar.icon, bar.ordinaryIcon, bar.unlimitEneryIcon) = (can.Require<Image>(), Art.Icons.FuelCan, Art.Icons.FuelUnlimited);
        return Kit.Tappable(gauge, onClick).Named("Energy").With(bar);
    }

    public static Node GetEnergy()
    {
        var popup = new GetEnegryPopup();
        // The refill time is given in whole minutes: 1800 seconds would read as 30, and a
        // remainder is dropped.
        return Kit.Popup("txt_get_energy", onClose: popup.OnHide,
                Can(Ui.Label(out popup.txtEnergy, Lettering.On(Tone.Red, 120))),
                Kit.Paragraph("txt_energy_refills", Energy.RefillSeconds / 60),
                Offer("txt_energy_fill", Energy.Max,
                    Kit.PriceButton(out popup.txtPrice, popup.GetCoinEnergy, 320, 124).Named("Refill")),
                Offer("txt_energy_one", 1,
                    Kit.VideoButton("txt_free", popup.WatchAdsEnergy, 320, 124).ForAds(AdsSource.energy_reward).Named("WatchAd")))
            .Named("GetEnergy").With(popup);
    }

    public static Node FullEnergy()
    {
        var popup = new FullEnergyPopup();
        return Kit.Popup("txt_energy_full", onClose: popup.OnHide,
                Can(Kit.Icon(Art.Icons.Tick, 150)),
                Kit.Paragraph("txt_energy_full_text"),
                Kit.Button("txt_ok", Tone.Green, popup.OnHide).Named("OK"))
            .Named("FullEnergy").With(popup);
    }

    static Node Can(Node mark) => Kit.Showcase(Kit.Icon(Art.Icons.FuelCan, 320).With(mark.At(120, -100)), 620);

    /// <summary>
    /// The number of cans is just a label; what is gained is decided by the button's handler in
    /// GetEnegryPopup.
    /// </summary>
    static Node Offer(string textKey, int cans, Node button) =>
        Kit.Well(Kit.PanelInnerWidth, 170,
            Kit.Icon(Art.Icons.FuelCan, 116).At(Anchor.Left, 86, 4)
                .With(Ui.Label($"+{cans}", Lettering.On(Tone.Red, 48)).At(34, -38)),
            Ui.Text(textKey, Lettering.Ink(42).Left().Wrapping()).Sized(250, 120).Pin(Anchor.Left, 172),
            button.Pin(Anchor.Right, -24));

    /// <summary>Fades a capsule away while it has nothing to say.</summary>
    sealed class ShownWithText(Label label) : Component
    {
        /// <summary>
        /// Alpha is used instead of Active, so that the node stays active and this check goes on
        /// running.
        /// </summary>
        protected override void LateUpdate() => Node.Alpha = label.Text.Length > 0 ? 1 : 0;
    }
}
