/*
 * Builds the chest's node tree and wires the states to the AnimReceiveReward that runs them. One
 * skeleton serves all the states: the end of its drop allows the first tap, that tap opens the
 * chest, and a second tap claims. The tree is returned hidden, so SetUp waits until someone
 * activates it.
 */
using Honkville.Game.Story.Chest.Core;
using Honkville.Game.Story.Chest.Example;

namespace Honkville.Game.Story.Chest;

/// <summary>A chapter's chest over the dimmed home screen, with a row of places for its rewards.</summary>
static class ChestTemplate
{
    /// <summary>
    /// SetUp pairs rewards with slots by index, so this is also the largest number of rewards a
    /// chest can hold.
    /// </summary>
    const int Slots = 5;
    const float ChestY = -230;

    /// <summary>A second dimmer, for the bare lettering; it covers any screen even while the overlay springs in.</summary>
    const float DuskSize = 3800;

    public static Node Build()
    {
        var chest = new AnimRewardWinStory
        {
            inforItems = [.. Enumerable.Range(0, Slots).Select(_ => new InforItem { duraction = 0.55f })],
        };
        // Real time, like the flights and the waits between them, so that the whole sequence keeps
        // one clock even when game time is slowed.
        var skeleton = chest.ske = new Skeleton(Rigs.Chests.Chest) { RealTime = true }.SetSkin("gold");
        // An empty node that marks where the chest stands; TapOpen and OpenChest each move the
        // skeleton to it when they are enabled.
        var rest = Ui.Group().At(0, ChestY);
        var (tapOpen, open, tapClaim) = (new TapOpen(chest) { tfPoint = rest }, new OpenChest(chest, rest), new TapClaim(chest));
        var relay = new InitEvent();
        // The relay sits on the root, where DisplayAnimRewardWinStory fetches it after spawning
        // and sets the event that a claim must run.
        chest.completeReceive = relay.OnPlayCurrentEvent;

        // The rewards leave at the "open" event inside the opening animation, not at the tap
        // itself. The claim layer adds no sequence of its own.
        var states = Ui.Layer(
            Ui.Layer(
                    Kit.Ribbon("story_chest", Tone.Purple).At(0, 480).PoppingIn().As(out tapOpen.txtName),
                    Prompt("story_tap_open").As(out tapOpen.txtTap))
                .Named("Open").OnClick(tapOpen.OnTapToOpen).As(out chest.stateTapOpen).With(tapOpen)
                .With(new SkeletonGraphicController(
                    skeleton, new("drop") { OnComplete = tapOpen.OnCompleteDrop }, new("ready") { loop = true })),
            Ui.Layer().As(out chest.stateOpenChest).With(open)
                .With(new SkeletonGraphicController(
                    skeleton, new("open") { eventName = "open", OnEvent = open.OnOpenChest }, new("opened") { loop = true })),
            Ui.Layer(Kit.Ribbon("story_chest_yours", Tone.Purple).At(0, 600).PoppingIn(), Prompt("story_tap_claim"))
                .Named("Claim").OnClick(tapClaim.OnTapToClaim).As(out chest.stateTapCalaim).With(tapClaim));

        return Kit.Overlay(Ui.Layer(
                Ui.Box(DuskSize, DuskSize, Ui.Fill(Palette.Dimmer.WithAlpha(0.6f))),
                rest,
                Ui.Group().Scaled(1.5f).With(skeleton),
                Ui.Row(10, [.. chest.inforItems.Select(Slot)]).At(0, 320),
                states.With(new StateMachine(), out chest.stateMachine)))
            .Named("StoryChest").Hidden().With(relay).With(chest);
    }

    static Node Prompt(string key) =>
        Ui.Text(key, Lettering.On(Tone.Purple, Lettering.Heading)).NoWiderThan(960).At(0, -640).Breathing(0.06f, 1.2f);

    /// <summary>
    /// The out arguments fill the slot's fields before With attaches it, as its OnEnable already
    /// uses the icon, the effect and the label.
    /// </summary>
    static Node Slot(InforItem slot) =>
        Ui.Box(194, 194,
            Ui.Group(Ui.Image(Art.Kit.Glow, 300).PoppingIn(), Effects.Playing(Effects.Sparkle)).As(out slot.effect),
            Ui.Image(null, 176).As(out slot.imgIcon),
            Ui.Label(out slot.txtAmount, Lettering.Gold(58)).NoWiderThan(190).At(0, -122).PoppingIn())
        .With(slot);
}
