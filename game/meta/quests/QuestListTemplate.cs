/*
 * Builds the quest sheet, either as a popup or as a page, around one QuestPanelController. The
 * sheet has the day's total reward at the top, a scrolling list of rows in the middle, and a
 * countdown or claim button at the foot. Building only wires nodes into the fields of the panel,
 * the total and the rows; the controller fills in the quests when it is enabled and again on each
 * OnUpdateQuest message. Parts that share a place are all built here, and the controllers choose
 * which one shows.
 */
namespace Honkville.Game.Meta;

/// <summary>The list of today's quests under the chest that they lead to.</summary>
public static class QuestListTemplate
{
    const float Width = Kit.SheetInnerWidth, RowWidth = Width - 32, RowHeight = 200;
    const float HeadHeight = 330, FootHeight = 130;
    const int TotalItems = 3;

    public static Node Popup() => Build(new()).Named("QuestPopup");

    public static Node Page() => Build(new() { IsPage = true }).Named("QuestList");

    static Node Build(QuestPanelController panel)
    {
        // One row is built for each tier, before the quests are known; SetupQuestElements later
        // hides the rows that have no active quest.
        panel.questElements = [.. QuestController.Tiers.Select((_, i) => Row().Named($"Quest{i}").Require<QuestElement>())];
        var rows = Ui.Column(12, [.. panel.questElements.Select(row => row.Node)]).Padded(10);
        // A page gets no close action. The countdown and the claim button both sit 59 above the
        // bottom edge (130 / 2 - 6), since SetUpQuest shows just one of them. The panel is
        // attached after the tree has filled its fields, which its OnEnable reads.
        return Kit.Sheet(Kit.Ribbon("txt_daily_quests", Tone.Teal), panel.IsPage ? null : panel.OnClickClose,
                Total(panel).Pin(Anchor.Top),
                Ui.Image(Art.Kit.Well).Fill(new(Top: HeadHeight + 14, Bottom: FootHeight))
                    .With(Scroll.Build(rows).Fill(6).As(out panel.list)),
                Ui.Row(44,
                    Ui.Text("txt_new_quests_in", Lettering.Caption).NoWiderThan(Width - 360),
                    Kit.Timer(out panel.timeTxt, 270)).At(Anchor.Bottom, 0, FootHeight / 2 - 6).As(out panel.countdown),
                Kit.Button("txt_claim", Tone.Green, panel.OnClickClaim, 480, 120).Named("ClaimNext").Breathing()
                    .At(Anchor.Bottom, 0, FootHeight / 2 - 6).As(out panel.claimButton))
            .With(panel).With(new Subscription(CarMessageType.OnUpdateQuest, _ => panel.SetUpQuest()));
    }

    /// <summary>
    /// The progress bar and the claimed line overlap on purpose, as Refresh activates one or the
    /// other. The chain is drawn on this plate but stored in the panel, which moves it.
    /// </summary>
    static Node Total(QuestPanelController panel)
    {
        const float column = 130, barWidth = 520;
        var total = panel.questTotalUI = new();
        return Ui.Image(Art.Kit.PlateTeal, Width, HeadHeight).Named("TotalQuest").With(total).With(
            Kit.Showcase(Kit.Icon(Art.Chests.ChestGold, 230).Swaying(3), 380).At(-290, 42),
            Ui.Text($"daily_quest_name_{QuestTotalUI.TOTAL_QUEST_ID}", Lettering.On(Tone.Teal, 40)).NoWiderThan(540)
                .At(column, 124),
            ItemDisplay.Row(out total.itemDisplay, TotalItems, 100, spacing: 56).At(column, 46),
            MaskProgress.Build(out total.maskProgress, Tone.Yellow, barWidth, 48).At(column, -50).As(out total.bar)
                .With(Ui.Label(out total.progressTxt, Lettering.On(Tone.Deep, 30))),
            Ui.Row(14, Kit.Icon(Art.Icons.Tick, 60), Ui.Text("txt_quests_tomorrow", Lettering.On(Tone.Teal, 34)).NoWiderThan(450))
                .At(column, -52).Named("Claimed").As(out total.completePanel),
            QuestStripTemplate.Chain(out panel.chain, Width - 140, 50).At(-8, -116));
    }

    /// <summary>
    /// A row has four state nodes but a single content layer, which QuestElement moves into
    /// whichever state is current. It starts in the waiting state, between the plate and the shade
    /// with the lock.
    /// </summary>
    static Node Row()
    {
        const float textLeft = 184, textWidth = 490;
        var row = new QuestElement();
        var content = Ui.Layer(
            Ui.Image(Art.Kit.DiscPurple, 164).At(Anchor.Left, 96, 2).With(Kit.Icon(null, 106).At(0, 3).As(out row.iconQuest)),
            Ui.Column(3,
                Ui.Label(out row.titleTxt, Lettering.Ink(42)).NoWiderThan(textWidth),
                Ui.Label(out row.descriptionTxt, Lettering.Caption with { Wraps = false }).NoWiderThan(textWidth),
                MaskProgress.Build(out row.maskProgress, Tone.Green, textWidth, 46).As(out row.bar)
                    .With(Ui.Label(out row.progressTxt, Lettering.On(Tone.Deep, 29))))
                .Aligned(Anchor.Left).Pin(Anchor.Left, textLeft, 10),
            ItemDisplay.Build(out row.itemDisplay, 112).At(Anchor.Right, -94, 14)).As(out row.questPanel);

        // The claim button is 502 wide and starts at 178, so it reaches 6 beyond the 490 wide text
        // column on both sides. The done tick stands where the reward was, which is hidden in that
        // state.
        return Ui.Box(RowWidth, RowHeight,
                State(Art.Kit.Plate, content,
                    Ui.Fill(Tone.Cream.Shade.WithAlpha(0.38f), cornerRadius: 34).Fill(new(6, 6, 6, 12)),
                    Kit.Icon(Art.Icons.Lock, 76).At(Anchor.Left, 146, -42)).Named("Waiting").As(out row.lockState),
                State(Art.Kit.PlateWhite).Named("Current").As(out row.unlockState),
                State(Art.Kit.PlateGold,
                    Kit.Button("txt_claim", Tone.Green, row.OnClickClaim, textWidth + 12, 70).Named("Claim")
                        .Pin(Anchor.Left, textLeft - 6, -52)).Named("Ready").As(out row.claimState),
                State(Art.Kit.Plate, Kit.Icon(Art.Icons.Tick, 116).PoppingIn().At(Anchor.Right, -94, 4))
                    .Named("Done").As(out row.completeState))
            .With(new StateMachine(), out row.questStateMachine).With(row);
    }

    /// <summary>
    /// The plate must stay the first child: QuestElement inserts the content at sibling index 1,
    /// above the plate and below the rest.
    /// </summary>
    static Node State(Sprite plate, params ReadOnlySpan<Node?> onTop) => Ui.Layer([Ui.Image(plate).Fill(), .. onTop]);
}
