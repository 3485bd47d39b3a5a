/*
 * Builds the card album's node tree and, on the way, stores the changing parts in the fields of
 * the components that drive them. Build puts tabs, chest and lists into one sheet. Rows and cards
 * are passed down as functions instead, Row to each list and Card and GiftLine to each row. A
 * message about an updated collection makes the album refresh.
 */
namespace Honkville.Game.Meta;

/// <summary>The album: tabs, the group's chest, and a list of rows of cards.</summary>
public static class CollectionTemplate
{
    const float Width = Kit.SheetInnerWidth, CardWidth = 236;
    const float TabsHeight = 116, ChestHeight = 210;
    const int BigBoxItems = 4;

    public static Node Popup() => Build(new()).Named("CollectionPopup");

    /// <summary>
    /// IsPage must be set before Build reads it: it withholds the closing action, and Kit.Sheet
    /// then returns a page instead of an overlay.
    /// </summary>
    public static Node Page() => Build(new() { IsPage = true }).Named("Album");

    static Node Build(CollectionPopup album)
    {
        var groups = CardCollectionData.BuiltIn.groupCards;
        // Tabs and lists are made from the same groups in the same order, so one index stands for
        // the same group in both.
        album.tabButtonStates = [.. groups.Select((group, i) => Tab(group, $"Tab{i}", () => album.OnClickTab(i)))];
        album.groupCards = [.. groups.Select(_ => List())];
        // The chest hangs 100 down and ends at 310; the well begins at 116 + 210 - 4 = 322, which
        // leaves a gap of 12.
        return Kit.Sheet(Kit.Ribbon("txt_card_album", Tone.Purple), album.IsPage ? null : album.OnClickClose,
                Ui.Row(8, [.. album.tabButtonStates.Select(tab => tab.Node)]).Pin(Anchor.Top),
                Chest(album).Pin(Anchor.Top, 0, -TabsHeight + 16),
                Ui.Image(Art.Kit.Well).Fill(new(Top: TabsHeight + ChestHeight - 4))
                    .With([.. album.groupCards.Select(list => list.Node)]))
            .With(album).With(new Subscription(CarMessageType.OnUpdateCollection, _ => album.Refresh()));
    }

    /// <summary>
    /// Both looks of a tab lie in one box. The alert hangs on the unselected look alone, so it is
    /// hidden along with it.
    /// </summary>
    static TabButtonState Tab(GroupCardCollection group, string name, Action onClick)
    {
        const float width = 276;
        // The group's name is part of its text key, so renaming a group needs a matching text.
        // Invariant lower case keeps the key the same in every culture.
        string key = $"txt_group_{group.groupCardName.ToLowerInvariant()}";
        var tab = new TabButtonState();
        Ui.Box(width, 104,
            Kit.Tab(key, on: true, onClick, width).As(out tab.onState),
            Kit.Tab(key, on: false, onClick, width)
                .With(Kit.Alert(48).At(Anchor.TopRight, -34, -4).As(out tab.notify)).As(out tab.offState))
            .Named(name).With(tab);
        return tab;
    }

    static Node Chest(CollectionPopup album) =>
        Ui.Image(Art.Kit.PlateTeal, Width, ChestHeight).With(new Mask { CornerRadius = 36 }).With(
            ItemDisplay.Row(out album.itemDisplays, BigBoxItems, 100, spacing: 44).At(-110, 38),
            MaskProgress.Build(out album.bigRewardProgress, Tone.Yellow, 590, 50).At(-110, -58)
                .With(Ui.Label(out album.progressTxt, Lettering.On(Tone.Deep, 32))),
            Box(album.rewardBigBox = new() { opening = "open" }, Rigs.Chests.Chest, "gold", 164)
                .Named("BigBox").At(Anchor.Right, -130, -6));

    static GroupCardContainer List()
    {
        var list = new GroupCardContainer { rowTemplate = Row };
        Ui.Scroll(Ui.Column(4).Padded(new(0, 6, 0, 20)).As(out list.verhicleTrans)).Fill(6).Hidden().With(list);
        return list;
    }

    static Node Row()
    {
        // The gift box must exist from the start, as the contents and the header below write into
        // its fields.
        var row = new ContainerCollection { cardTemplate = Card, giftBox = new() { opening = "start", itemGift = GiftLine } };
        var contents = Ui.Row(22).Padded(new(36, 16, 36, 24)).Backed(Art.Kit.PlateWhite).As(out row.giftBox.infoGift)
            .Named("Contents").PoppingIn().Pin(Anchor.Right, -150, 0).Hidden();
        var header = Ui.Box(Width - 70, 130,
            Ui.Row(14,
                Kit.Icon(Art.Icons.Cards, 80).As(out row.leftHeader),
                Kit.Icon(Art.Icons.Neighbours, 80).Named("Emblem").Hidden().As(out row.ownEmblem),
                Ui.Label(out row.amountTxt, Lettering.Ink(46)).NoWiderThan(580)).Pin(Anchor.Left, 14, -4),
            Box(row.giftBox, Rigs.Chests.Gift, "pink", 112).Named("SmallBox").At(Anchor.Right, -76, -2),
            contents).With(row.giftBox.infoGiftPanel = new(contents));
        // Three cards of 236 with two gaps of 24 take 756, within the header's 830.
        var cards = Ui.Grid(3, CardFace.SizeAt(CardWidth), 24).As(out row.containerTrans);
        var locked = Kit.Pill(out row.levelUnlockTxt, Tone.Deep, 600, 84).Named("Locked").At(0, -65).Floating()
            .As(out row.lockLabel)
            .With(Kit.Icon(Art.Icons.Lock, 116).At(Anchor.Left, -14, 4));
        return Ui.Column(0, header, cards, locked).With(row);
    }

    static Node GiftLine() => RewardTemplates.GiftLine(out _);

    /// <summary>
    /// Stacks three layers: the back, a greyed and faded face for a missing card, and the full face
    /// over both.
    /// </summary>
    static Node Card()
    {
        var card = new CardCollectionController();
        return Ui.Group(
            Ui.Image(Art.Cards.Back).Fill().Named("FaceDown"),
            CardFace.Build(out card.imgGray, CardWidth).Named("Missing").Faded(0.55f)
                .Do(face => face.Material = new() { Grey = 1 }),
            CardFace.Build(out card.imgNomal, CardWidth).Named("Collected")).With(card);
    }

    /// <summary>
    /// Fills in the nodes of a box that the caller has made. The rig is scaled from 320 to the
    /// wanted size: 164 gives 0.5125 and 112 gives 0.35.
    /// </summary>
    static Node Box(AlbumBox box, Rig rig, string skin, float size)
    {
        const float rigSize = 320;
        var look = Ui.Box(size, size,
            Ui.Skeleton(rig).Scaled(size / rigSize).As(out box.boxAnim),
            Ui.Layer(Effects.Playing(Effects.Twinkle with { Area = new(size) }), Kit.Alert(52)).As(out box.lightParticle),
            Kit.Icon(Art.Icons.Tick, size * 0.6f).Named("Claimed").PoppingIn().At(size * 0.3f, size * -0.24f)
                .Hidden().As(out box.tickIcon));
        // Has to follow the building of the look, which is what sets boxAnim.
        box.boxAnim.SetSkin(skin);
        return Kit.Tappable(look, box.OnGiftBoxClick).With(box);
    }
}
