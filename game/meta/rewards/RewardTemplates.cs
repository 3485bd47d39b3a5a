/*
 * Builds the node trees for rewards and wires them to their components. Box and Popup each create
 * their controller first, so that buttons can be bound to its methods, and fill its node fields
 * through out and As while the tree is put together. Both use the layout of Presentation and hand
 * Item to the controller as a template, which it spawns once per reward into the grid that
 * Presentation gives out.
 */
namespace Honkville.Game.Meta;

/// <summary>How rewards look: a single item, the box, and the popup.</summary>
public static class RewardTemplates
{
    /// <summary>
    /// The side of a reward's tile. Item and the grid in Presentation both take it from here, so
    /// that a tile fits its slot.
    /// </summary>
    const float Cell = 250;

    public static Node Box()
    {
        var box = new RewardController { itemRewardTemplate = Item };
        var window = Ui.Layer(
            Presentation(out box.itemPanel,
                Kit.VideoButton("txt_double_coins", box.OnClickClaimX2).Named("Double").Hidden().As(out box.adsBtn),
                Kit.Button("txt_claim", Tone.Green, box.OnClickClaim).Named("Claim")).As(out box.rewardPanel),
            Ui.Skeleton(Rigs.Chests.Gift).Scaled(1.7f).Hidden().As(out box.boxSkeloton));
        box.boxSkeloton.SetSkin("pink").RealTime = true;
        var root = Kit.Overlay(window, Palette.DeepDimmer).Named("RewardBox").As(out Animator overlay);
        // The clips take rewardPanel and overlay, so this animator can only be made once the tree
        // stands. DisappearState leaves the panel itself alone and at time 0 starts the overlay's
        // own closing clip.
        box.rewardPanelAnim = window.Add(new Animator(
            new Clip(RewardController.AppearState).Scale(box.rewardPanel, (0, 0.7f), (0.3f, 1, Ease.OutBack)),
            new Clip(RewardController.DisappearState).Event(0, () => overlay.Play(Kit.Disappear)))
        { RealTime = true });
        // Rewards.Grant requires the card controller on this node when the items hold cards, so
        // every box carries one.
        return root.With(box).With(new SpawnCardCollectionController());
    }

    public static Node Popup()
    {
        var popup = new RewardPanelController { itemRewardTemplate = Item };
        var claim = Kit.Button("txt_claim", Tone.Green, popup.OnClickClaim).Named("Claim");
        return Kit.Overlay(Presentation(out popup.itemPanel, claim), Palette.DeepDimmer).Named("RewardPanel").With(popup);
    }

    public static Node Item()
    {
        var view = new ItemRewardView { currencyFrame = Art.Kit.PlateGold, itemFrame = Art.Kit.PlateTeal };
        var plate = Ui.Image(Art.Kit.PlateGold, Cell - 20).As(out view.cardBgImage).With(
            Kit.Icon(null, Cell - 76).At(0, 10).As(out view.itemImage),
            Ui.Label(out view.amountTxt, Lettering.On(Tone.Deep, 58)).NoWiderThan(Cell - 20).At(Anchor.Bottom, 0, 20),
            Kit.Pill(out var tag, Tone.Deep, Cell - 30, 50).At(Anchor.Top, 0, -6).Hidden().As(out view.duplicateTag)
                .Do(_ => tag.Localize("txt_duplicate_card")));
        var tile = Ui.Group(plate, CardFace.Build(out view.cardFace, Cell - 20).Revealed().Hidden());
        // Only the tile is scaled; the sparkle and the twinkle are its siblings and keep their
        // size. The tile stays at zero until 0.12 and is full at 0.45.
        view.coinReward = new Animator(
            new Clip(ItemRewardView.AppearState).Scale(tile, (0, 0), (0.12f, 0), (0.45f, 1, Ease.OutBack)),
            new Clip(ItemRewardView.DisappearState).Scale(tile, (0, 1), (0.15f, 0, Ease.InBack)))
        { RealTime = true };
        return Ui.Box(Cell, Cell,
                tile,
                Effects.Ready(Effects.Sparkle, out view.rewardBurst),
                Effects.Ready(Effects.Twinkle with { Area = new(Cell), Rate = 2 }, out view.rewardLight))
            .Named("Reward").With(view.coinReward).With(view);
    }

    public static Node GiftLine(out ItemInfoGift line)
    {
        line = new ItemInfoGift();
        return Ui.Row(10, Kit.Icon(null, 76).As(out line.itemImage), Ui.Label(out line.amountGiftTxt, Lettering.Ink(40)))
            .With(line);
    }

    /// <summary>Makes a counter's icon jump when a reward lands on it.</summary>
    public static Node Catching(this Node icon) =>
        icon.With(new Animator(new Clip(EffectController.Landed).Scale(icon, (0, 1), (0.07f, 1.3f, Ease.OutQuad), (0.25f, 1))));

    /// <summary>A card arrives face down and turns over, each at a moment of its own.</summary>
    static Node Revealed(this Node card)
    {
        // With edgeOn at 0.7, the card keeps its width until 0.56, narrows to 0.02 at 0.70, where
        // the back vanishes, and is wide again at 0.98. The earliest turn starts at 0.6 - 0.14 =
        // 0.46, just after Item's tile has grown, if both clips start together.
        const float halfTurn = 0.14f;
        var back = Ui.Image(Art.Cards.Back).Fill();
        float edgeOn = Dice.Show.Range(0.6f, 0.9f);
        var turn = new Clip(Kit.Appear)
            .Value(width => card.Scale = new(width, 1),
                (edgeOn - halfTurn, 1), (edgeOn, 0.02f, Ease.InQuad), (edgeOn + 2 * halfTurn, 1, Ease.OutBack))
            .Alpha(back, (0, 1), (edgeOn, 0, Ease.Step));
        return card.With(back).With(new Animator(turn) { DefaultState = Kit.Appear, RealTime = true });
    }

    static Node Presentation(out Node items, params ReadOnlySpan<Node?> buttons) =>
        Ui.Column(90,
            Kit.Rays(1400).Faded(0.55f).At(0, 20),
            Kit.Ribbon("txt_rewards", Tone.Purple),
            GridLayoutController.Build(3, new(Cell), 28).As(out items),
            Ui.Column(24, buttons));
}
