/*
 * Builds the win panel's tree and connects it to one WinPanelController. Build creates the
 * controller first, and each helper stores the nodes it makes in the controller's fields, so all
 * of them are set by the time the controller is attached at the end. The buttons and the reward
 * box start hidden, and the controller shows them as its sequence proceeds. The stage runs on its
 * own StateMachine, independent of that sequence.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The win panel. Its middle is a stage, on which the leaderboard follows the piggy bank.</summary>
public static class WinPanelTemplate
{
    const float Width = 824, StageHeight = 600, ButtonHeight = 156, Gap = 16;
    const float PanelHeight = 1290, BannerHeight = 370;
    // Next keeps more than half of the room beside the gift, so that a tap where it stood without one still finds it.
    const float RetryWidth = 150, GiftWidth = 280, GiftIcon = 66, NextWithGift = Width - RetryWidth - 2 * Gap - GiftWidth;

    public static Node Build()
    {
        var win = new WinPanelController();
        // The extra 104 of width is the side padding of 52 twice, which leaves the sections
        // exactly Width.
        var panel = Kit.Panel(Kit.Ribbon("title_win").Scaled(1.03f), null,
                Score(win), Stage(win), StarRewardsTemplate.Build(), Buttons(win))
            .Sized(Width + 104, PanelHeight).Padded(new(52, 96, 52, 62)).Pin(Anchor.Bottom);
        var window = Ui.Box(Width, PanelHeight + BannerHeight, Banner(win).At(Anchor.Bottom, 0, PanelHeight + 240), panel)
            .At(0, -20);
        // The reward box is added after the window, so it lies over the panel when it opens.
        return Kit.Overlay(window).Named("WinPanel")
            .With(
                Effects.Ready(Effects.Confetti, out win.winFireWork).At(Anchor.Top, 0, 40),
                win.rewardPanel = RewardTemplates.Box().Hidden())
            .Do(_ => win.winFireWork.Node.SiblingIndex = 1) // Between the dimmer and the panel, clear of the figures.
            .With(new ProgressLevelReward()).With(win);
    }

    static Node Banner(WinPanelController win)
    {
        // The array must exist before its elements are passed as out arguments. They run left,
        // middle, right, in the order of the controller's StarLandings.
        win.winStarParticals = new Particles[3];
        var burst = Effects.Sparkle with { Burst = 20, Speed = (500, 1000), Size = (40, 80) };
        return Ui.Skeleton(Rigs.Kit.StarBanner).Bleeding(Bleed.AsDrawn).As(out win.skeletonGraphic).With(
            Effects.Ready(Effects.Twinkle with { Area = new(860, 400) }, out win.winLight),
            Effects.Ready(burst, out win.winStarParticals[0]).At(-250, -30),
            Effects.Ready(burst, out win.winStarParticals[1]).At(0, 36),
            Effects.Ready(burst, out win.winStarParticals[2]).At(250, -30));
    }

    static Node Score(WinPanelController win) =>
        Ui.Box(Width, 156,
            Cheering("pink").At(-316, -8),
            Cheering("blue").At(316, -8).Do(car => car.Scale *= new Vector2(-1, 1)),
            Ui.Text("txt_level_score", Lettering.Caption, DataController.Instance.LevelCurrent).At(0, 60),
            Ui.Label(out win.scoreTxt, Lettering.Gold(Lettering.Score)).NoWiderThan(400).At(0, -22).Named("Score"));

    static Node Cheering(string colour) =>
        Ui.Skeleton(Rigs.Cars.CarDisplay, looping: "idle").Scaled(1.4f).Do(car => car.Require<Skeleton>().SetSkin(colour));

    static Node Stage(WinPanelController win)
    {
        var piggy = Piggy();
        // The group is what the stage switches, while CalculatorRank toggles the Leaderboard node
        // inside it. A level without a leaderboard therefore stays empty even when the stage
        // reaches this state.
        var leaderboard = Ui.Group(RankTemplate.Build(out win.rankUI, Width, StageHeight)).PoppingIn(from: 0.92f);
        // The machine starts on the piggy bank in every case; RefillPiggyBankState itself decides
        // whether to move on at once.
        return Ui.Box(Width, StageHeight, piggy, leaderboard)
            .With(new StateMachine()).Do(stage => stage.Require<StateMachine>().ChangeState(piggy));
    }

    static Node Piggy()
    {
        // The lower coin mark stands at a fixed 80% of the bar, 512 of 640. Only its label comes
        // from the player's data, so the position does not change with the bank's level.
        const float barWidth = 640, opensAt = 0.8f;
        var piggy = new RefillPiggyBankState();
        var glint = Effects.Playing(Effects.Twinkle with { Area = new(40) });
        var figure = Lettering.Ink(Lettering.Small);
        return Kit.Well(Width, StageHeight,
                Ui.Text("txt_piggy_deposit", Lettering.Ink(Lettering.Counter)).NoWiderThan(Width - 80).At(0, 244),
                Ui.Image(Art.Kit.Glow, 560).At(-130, 20),
                Ui.Skeleton(Rigs.Piggy.Main).Scaled(0.68f).At(-130, 10).As(out piggy.skeletonGraphic),
                Ui.Column(0,
                    Kit.Icon(Art.Icons.Coins, 150),
                    Ui.Label("+0", Lettering.Gold(84)).As(out piggy.piggyCoinBonusTxt)).At(230, 20),
                MaskProgress.Build(out piggy.progressMask, Tone.Yellow, barWidth, 56, glint).At(0, -204).With(
                    Kit.Icon(Art.Icons.Coin, 66).At(new(opensAt, 0.5f)).With(Ui.Label(out piggy.coinMinTxt, figure).At(0, -56)),
                    Kit.Icon(Art.Icons.Coins, 84).At(Anchor.Right, -8).With(Ui.Label(out piggy.coinMaxTxt, figure).At(0, -56))))
            .Named("PiggyDeposit").With(piggy);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so adsButton is already assigned when
    /// SpreadsOver receives it; Next must stay after the gift.
    /// </summary>
    static Node Buttons(WinPanelController win) =>
        Ui.Box(Width, ButtonHeight,
            win.retryBtn = Kit.Button(Tone.Blue, win.OnClickRetry, RetryWidth, ButtonHeight, Kit.Icon(Art.Icons.Retry, 88))
                .Named("Retry").At(Anchor.Left, RetryWidth / 2).PoppingIn().Hidden(),
            win.adsButton = Kit.Button(Tone.Orange, win.OnClickWatchAds, GiftWidth, ButtonHeight, Kit.Icon(Art.Icons.Video, GiftIcon).As(out win.videoIcon),
                    Kit.Caption("txt_win_gift", Tone.Orange, ButtonHeight).NoWiderThan(GiftWidth - GiftIcon - 64))
                .ForAds(AdsSource.one_more_card)
                .With(Kit.Icon(Art.Icons.Gift, 76).At(Anchor.TopRight, -4, -14).Swaying(8, 1.2f))
                .Named("Gift").At(Anchor.Left, RetryWidth + Gap + GiftWidth / 2).PoppingIn().Hidden(),
            win.nextBtn = Kit.Button("txt_win_next", Tone.Green, win.OnClickNextLevel, NextWithGift, ButtonHeight)
                .Named("Next").With(new SpreadsOver(win.adsButton)).PoppingIn().Hidden());

    /// <summary>The next button takes the gift's room while there is no gift; the gift never moves under the finger.</summary>
    sealed class SpreadsOver(Node gift) : Component, ILayout
    {
        public void Arrange()
        {
            // Keeps the right edge fixed and moves only the left one. With the gift the width is
            // 362 and the centre 231; without it 658 and 83. Both end at 412, half of Width. The
            // old centre, 83, still lies inside the narrow button, which begins at 50.
            float width = gift.Active ? NextWithGift : NextWithGift + Gap + GiftWidth;
            (Node.SizeDelta, Node.AnchoredPosition) = (new(width, ButtonHeight), new((Width - width) / 2, 0));
        }
    }
}
