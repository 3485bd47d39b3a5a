/*
 * Builds the node trees of the home button and the popup in code and ties them to their
 * components. Each component is created first, because the builders write labels, icons and nodes
 * into its fields through out parameters and bind its methods to the buttons. It joins the tree
 * only after those fields are filled. Prizes are placed by LuckyWheel.AngleOf, the same angles at
 * which a spin stops, so the picture and the result agree.
 */
namespace Honkville.Game.Meta;

/// <summary>The wheel's home button, the wheel on its stand, and the jackpot's panel.</summary>
public static class WheelTemplate
{
    /// <summary>
    /// PrizeRadius also places the firework, straight above the axle, where the winning sector
    /// comes to rest.
    /// </summary>
    const float PrizeRadius = 252, AxleY = 50;
    const float ButtonWidth = 460, ButtonHeight = 150, SlotSize = 230;

    public static Node[] HomeButton()
    {
        var spin = new BtnSpinController { spinTut = HomeTutorialTemplates.LuckySpin };
        var button = DailyParts.HomeButton(Art.Icons.Wheel, Tone.Purple, "txt_wheel_short", spin.OnClickSpinBtn, out spin.notify)
            .WithCountdown(out spin.timePanel, out spin.timeText);
        // The button starts hidden, and BtnSpinController.Start decides on it through spinBtn. The
        // controller is passed beside the button, not put on it, so hiding the one leaves the
        // other alone.
        return OfferParts.InColumn(button.Named("WheelButton").Hidden().As(out spin.spinBtn), spin);
    }

    public static Node Popup()
    {
        // Seven views cover sectors 0 to 6, as the jackpot shows a chest instead. The locks need
        // the same length as the jackpot slots, since SetUpRewardJackPot walks both with one
        // index.
        var wheel = new LuckyWheel
        {
            lsItems = Views(LuckyWheel.indexJackpot), lsItemJackpot = Views(LuckyWheel.JackpotSlots),
            jackpotLocks = new Label[LuckyWheel.JackpotSlots], show = new(),
        };
        // This outer node is the luckyWheelPanel that a coin spin destroys when the balance is too
        // low, and also the node that SpineController queues. The jackpot panel stays hidden until
        // GiveReward opens it.
        return Kit.Overlay(Ui.Box(1020, 1660,
                Kit.Rays(1700).Faded(0.55f).At(0, AxleY),
                Wheel(wheel).At(0, AxleY),
                Kit.Ribbon("title_lucky_wheel").Scaled(0.92f).At(0, 770),
                Kit.CloseButton(wheel.OnClose).At(450, 830),
                Meter(wheel).At(0, 630),
                Ui.Row(36, FreeButton(wheel), CoinButton(wheel)).At(0, -660),
                DailyParts.TimeLine("txt_free_spin_in", Lettering.On(Tone.Deep, 38), out wheel.txtTimeFreeCoolDown)
                    .Named("NextFreeSpin").At(0, -800).As(out wheel.timeFree),
                Show(wheel.show).At(0, AxleY + 60)))
            .Named("LuckyWheel").With(Jackpot(wheel).Hidden().As(out wheel.jackpotPanel)).As(out wheel.luckyWheelPanel)
            .With(new SpineController()).With(wheel);
    }

    /// <summary>
    /// The prizes are children of the face, the one part that Update rotates; stand, cars, balance
    /// and rim are its siblings and stay still. Won coins fly to the balance's icon, found by the
    /// name "Icon".
    /// </summary>
    static Node Wheel(LuckyWheel wheel) =>
        Ui.Group(
            Ui.Sprite(Art.Wheel.Stand),
            Ui.Image(Art.Cars.Pink, 220, 178).Bobbing(4, 0.9f).At(-400, -530),
            Ui.Image(Art.Cars.Blue, 220, 178).Bobbing(4, 1.1f).At(400, -530).Do(car => car.Scale = new(-1, 1)),
            Kit.Counter(Art.Icons.Coin, out var balance, 260).Named("Balance").At(10, -500).With(new CoinCounter(balance))
                .Do(counter => wheel.coinIcon = counter.Find("Icon")!.Catching()),
            Ui.Image(Art.Wheel.Face).As(out wheel.Circle)
                .With([.. wheel.lsItems.Select((view, sector) => OnSector(sector, Prize(view)))])
                .With(OnSector(LuckyWheel.indexJackpot, Kit.Icon(Art.Chests.ChestGold, 160).Breathing(0.08f, 1))),
            Ui.Skeleton(Rigs.Wheel.Rim, looping: "idle").As(out wheel.rim),
            Effects.Ready(Effects.Firework, out wheel.startPar).At(0, PrizeRadius));

    /// <summary>
    /// Sector 0 lies 22.5 degrees clockwise from the top, at about (96, 233), and is tilted by the
    /// same angle so that it stands upright once the wheel has turned there. Numbers do not run
    /// round the face in order: after sector 4 at 202.5 comes sector 7 at 247.5.
    /// </summary>
    static Node OnSector(int sector, Node prize)
    {
        float clockwise = LuckyWheel.AngleOf(sector);
        // SinCosPi counts in half turns, so 22.5 degrees go in as 0.125. Sine gives x and cosine y
        // because the angle starts at the top.
        var (sin, cos) = float.SinCosPi(clockwise / 180);
        return prize.Named($"Sector{sector}").At(PrizeRadius * sin, PrizeRadius * cos).Rotated(-clockwise);
    }

    /// <summary>
    /// The view sits on the outer box, so its Node is picture and number together; GiveReward
    /// requires an Animator on that node.
    /// </summary>
    static Node Prize(ItemBooster view) =>
        Ui.Box(140, 140,
            Kit.Icon(null, 136).At(0, 16).As(out view.icon),
            Ui.Label(out view.numberTxt, Lettering.On(Tone.Deep, 48)).NoWiderThan(130).At(0, -70)).Catching().With(view);

    // Over the wheel's face: the prize with its rays, and under it what it is and where it went.
    static Node Show(PrizeShow show) =>
        Ui.Group(Ui.Box(700, 700,
                Ui.Box(600, 600, Ui.Fill(Palette.Dimmer.WithAlpha(0.6f), cornerRadius: 300)),
                Ui.Image(Art.Kit.Glow, 760),
                Kit.Rays(900).Faded(0.9f),
                Kit.Icon(null, 320).As(out show.icon).Breathing(0.04f, 1),
                Ui.Column(6,
                        Kit.Ribbon(out show.nameTxt, Tone.Purple).Scaled(0.78f),
                        Kit.Pill(out show.whereTxt, Tone.Deep, 600, 74).As(out show.wherePill),
                        Kit.Pill(out show.lockTxt, Tone.Red, 600, 80).Named("Locked").As(out show.lockPill)
                            .With(Kit.Icon(Art.Icons.Lock, 96).At(Anchor.Left, -6, 6)))
                    .At(0, -330).As(out show.details))
            .Named("Prize").OnClick(show.Hurry).As(out show.card)).With(show);

    static Node Meter(LuckyWheel wheel) =>
        Ui.Row(14,
            Ui.Text("txt_jackpot", Lettering.Gold(52)).NoWiderThan(280),
            Kit.Bar(out _, out wheel.countSpinTxt, Tone.Yellow, 400, 60).With(new SliderProgress(), out wheel.jackpotProgress),
            Kit.Icon(Art.Chests.ChestGold, 96).Swaying(5)).Padded(new(40, 4, 30, 8)).Backed(Art.Kit.TabOff);

    /// <summary>
    /// The order follows FreeState 0 and AdState 1, and AdButton picks the second child by index.
    /// Both buttons share one handler, which decides from the record and not from the button
    /// pressed.
    /// </summary>
    static Node FreeButton(LuckyWheel wheel) =>
        Ui.Box(ButtonWidth, ButtonHeight,
                Kit.Button("txt_free_spin", Tone.Green, wheel.btnFreeSpin_Onclick, ButtonWidth, ButtonHeight)
                    .Named("FreeSpin").Breathing(),
                Kit.Button(Tone.Orange, wheel.btnFreeSpin_Onclick, ButtonWidth, ButtonHeight,
                        Kit.Icon(Art.Icons.Video, 90),
                        Ui.Text("txt_spin", Lettering.On(Tone.Orange, 56)).NoWiderThan(170))
                    .Named("AdSpin").ForAds(AdsSource.first_day_spin)
                    .Do(button => button.Find("Face")!.With(Ui.Label(out wheel.txtCountFreeSpin, Lettering.On(Tone.Orange, 38)))))
            .With(new StateMachine(), out wheel.freeBtn);

    static Node CoinButton(LuckyWheel wheel) =>
        Kit.Button(Tone.Blue, wheel.btnCoinSpin_Onclick, ButtonWidth, ButtonHeight,
            Ui.Text("txt_spin", Lettering.On(Tone.Blue, 56)).NoWiderThan(170),
            Kit.Icon(Art.Icons.Coin, 80),
            Ui.Label(out wheel.txtCoinSpin, Lettering.On(Tone.Blue, 56)).NoWiderThan(120)).Named("CoinSpin");

    /// <summary>
    /// Building a slot writes its label straight into jackpotLocks, so that array must exist
    /// beforehand. Claim is the only button here, and OnClaim settles the prize.
    /// </summary>
    static Node Jackpot(LuckyWheel wheel) =>
        Kit.Overlay(Ui.Column(44,
                Kit.Ribbon("txt_jackpot_won", Tone.Purple),
                Kit.Showcase(Kit.Icon(Art.Chests.ChestGold, 400).Swaying(3), 1300),
                GridLayoutController.Build(3, new(SlotSize), 26)
                    .With([.. wheel.lsItemJackpot.Select((slot, i) => Slot(slot, out wheel.jackpotLocks[i]))]),
                Kit.Button("txt_claim", Tone.Green, wheel.OnClaim, 520, 156).Named("Claim").Breathing()))
            .Named("Jackpot").With(Effects.Playing(Effects.Confetti).At(Anchor.Top));

    /// <summary>
    /// SetUpRewardJackPot shows or hides the lock through the label's parent, so the label must
    /// stay a direct child of the pill.
    /// </summary>
    static Node Slot(ItemBooster slot, out Label locked) =>
        Ui.Image(Art.Kit.PlateGold, SlotSize).As(out slot.background).With(slot).With(
            Kit.Icon(null, 156).At(0, 14).As(out slot.icon),
            Ui.Label(out slot.numberTxt, Lettering.On(Tone.Deep, 58)).NoWiderThan(SlotSize).At(Anchor.Bottom, 0, 30),
            Kit.Pill(out locked, Tone.Red, 190, 56).Named("Locked").At(Anchor.Top, 0, -4)
                .With(Kit.Icon(Art.Icons.Lock, 70).At(Anchor.Left, -8, 4)));

    /// <summary>
    /// Every place needs an instance of its own; a repeated one would keep only the icon and label
    /// written last.
    /// </summary>
    static ItemBooster[] Views(int count) => [.. Enumerable.Range(0, count).Select(_ => new ItemBooster())];
}
