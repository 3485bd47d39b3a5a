/*
 * Builds the node trees for the piggy bank's home button, its popup and its help sheet. Each
 * builder creates the controller first, then lets the parts fill its fields through out arguments
 * and call its methods when pressed. Popup joins the panel with the hidden payout layer under one
 * overlay, and both share a single PiggyBankPanelController. The help sheet is only passed on as a
 * template, and is built when the info button spawns it.
 */
namespace Honkville.Game.Meta;

/// <summary>The piggy bank's home button, its popup, and the sheet that explains it.</summary>
public static class PiggyBankTemplates
{
    /// <summary>
    /// Indexed by level minus one: level 1 is blue and level 7 purple. A level outside 1 to 7
    /// throws, so a new level needs a new entry.
    /// </summary>
    static readonly Tone[] StageByLevel = [Tone.Blue, Tone.Green, Tone.Purple, Tone.Orange, Tone.Blue, Tone.Green, Tone.Purple];

    public static Node[] HomeButton()
    {
        var piggy = new PiggyBankBtnController();
        var button = DailyParts
            .HomeButton(Art.Icons.Piggy, Tone.Teal, "txt_piggy_short", piggy.OnClickPiggybankBtn, out piggy.notify)
            .WithCountdown(out piggy.timePanel, out piggy.timeText);
        // The button starts hidden, and the controller is handed over beside it, not attached to
        // it.
        return OfferParts.InColumn(button.Named("PiggyButton").Hidden().As(out piggy.piggyBankBtn), piggy);
    }

    public static Node Popup()
    {
        var bank = new PiggyBankPanelController { inforLayer = Information };
        var panel = Kit.Panel(Kit.Ribbon("product_piggy"), bank.OnHide,
            OfferParts.Stage(StageByLevel[DataController.Instance.PbLevel - 1], 620,
                Ui.Skeleton(Rigs.Piggy.Main).Scaled(0.92f).At(0, -10).As(out bank.pigAnimator),
                OfferParts.Seal(out bank.saleValuetxt, 200, "txt_piggy_value").At(Anchor.TopRight, -90, -100),
                Kit.IconButton(Art.Icons.Info, Tone.Orange, bank.OnClickInforBtn, 100).Named("Info").At(Anchor.TopLeft, 72, -72),
                Kit.Counter(Art.Icons.Coin, out bank.coinStorageText, 260).Scaled(1.25f).At(Anchor.Bottom, 10, 10)),
            Ui.Box(Kit.PanelInnerWidth, 140, Bar(bank).At(-16, 16)),
            Ui.Column(4,
                Ui.Text("txt_piggy_well_done", Lettering.On(Tone.Green, Lettering.Heading)).As(out bank.wellDoneTxt),
                Kit.Paragraph(out bank.descriptionTxt)),
            OfferParts.BuyButton(out bank.buyBtn, bank.OnClickBuy, 520, 156),
            Kit.Timer(out bank.timeLeftText).As(out bank.timePanel));
        // The controller is attached last, when the panel and Payout have filled its fields; its
        // Awake already needs both skeletons, the one in the window and the one in the payout.
        return Kit.Overlay(panel.As(out bank.window)).Named("PiggyBankPopup").With(Payout(bank)).With(bank);
    }

    /// <summary>
    /// The wrench stands at the fraction of the bar where the bank becomes breakable, with the
    /// minimum reward's label below it; the label at the right end shows the full storage. The fill
    /// is left to FillProgressBar, so the controller sets only the two labels.
    /// </summary>
    static Node Bar(PiggyBankPanelController bank)
    {
        var figure = Lettering.Ink(36);
        var glints = Effects.Playing(Effects.Twinkle with { Area = new(40) });
        return MaskProgress.Build(out var storageProgress, Tone.Yellow, 700, 60, glints)
            .With(new FillProgressBar(storageProgress)).With(
            Kit.Icon(Art.Icons.Wrench, 80).At(new(PiggyBank.BreakableFill, 0.5f))
                .With(Ui.Label(out bank.minRuby, figure).At(0, -62)),
            Kit.Icon(Art.Icons.Coins, 92).At(Anchor.Right, -8).With(Ui.Label(out bank.maxRuby, figure).At(0, -62)));
    }

    /// <summary>
    /// Stays hidden until OnClickBuy activates it. Its pig is a second skeleton, because Claim
    /// hides the window that holds the first.
    /// </summary>
    static Node Payout(PiggyBankPanelController bank) =>
        Ui.Layer(
                Kit.Rays(1600),
                Kit.Ribbon("txt_piggy_broken").At(0, 640),
                Ui.Skeleton(Rigs.Piggy.Main).Scaled(1.25f).At(0, -60).As(out bank.piggyIcon),
                Ui.Row(24, Kit.Icon(Art.Icons.Coins, 180), Ui.Label(out var coins, Lettering.Gold(150))).At(0, -540),
                Effects.Playing(Effects.Confetti).At(Anchor.Top))
            .Named("Payout").PoppingIn().Hidden().With(new RewardPiggyBank { txtStorage = coins }, out bank.rewardLayer);

    /// <summary>
    /// The panel gets no close action of its own; the controller keeps the spawned sheet and
    /// destroys it in OnHideInforLayer.
    /// </summary>
    static Node Information() =>
        Kit.Overlay(Kit.Panel(Kit.Ribbon("txt_piggy_how", Tone.Teal), onClose: null,
                Step(Art.Icons.Cup, Tone.Blue, "txt_piggy_step_win"),
                Step(Art.Icons.Piggy, Tone.Teal, "txt_piggy_step_fill"),
                Step(Art.Icons.Coins, Tone.Purple, "txt_piggy_step_break"),
                Step(Art.Icons.Clock, Tone.Pink, "txt_piggy_step_time"),
                Ui.Text("txt_piggy_tap", Lettering.Caption).NoWiderThan(Kit.PanelInnerWidth)))
            .Named("PiggyInfo").With(new InfoLayer());

    /// <summary>
    /// The medallion is 180 wide and centred 112 from the left, so it ends at 202 and the text,
    /// starting at 224, clears it.
    /// </summary>
    static Node Step(Sprite icon, Tone tone, string textKey) =>
        Ui.Image(Art.Kit.PlateWhite, Kit.PanelInnerWidth, 220).With(
            Kit.Medallion(icon, tone, 180).At(Anchor.Left, 112, 4),
            Ui.Text(textKey, (Lettering.Body with { Size = 38 }).Left()).Fill(new(224, 16, 24, 24)));
}
