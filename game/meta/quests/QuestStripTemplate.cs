/*
 * Builds the home screen's quest strip, the dot on the quest tab, and the chain of stops that the
 * strip shares with the quest list. The strip holds an open and a locked version under one state
 * machine, and QuestUI chooses between them when it is enabled. Quest updates reach it through a
 * subscription to OnUpdateQuest.
 */
namespace Honkville.Game.Meta;

/// <summary>The quests' marks on the home screen: the strip under the top bar, and the tab's dot.</summary>
public static class QuestStripTemplate
{
    const float Width = 720, Height = 128;

    public static Node Build()
    {
        var strip = new QuestUI();
        // Both versions are built at once, so every label and node that QuestUI writes to exists
        // whichever state is shown.
        var states = Ui.Layer(Open(strip).As(out strip.unlockState), Locked(strip).As(out strip.lockState))
            .With(new StateMachine(), out strip.stateMachine);
        return Ui.Box(Width, Height, states).Named("QuestStrip")
            .With(strip).With(new Subscription(CarMessageType.OnUpdateQuest, strip.Handle));
    }

    /// <summary>
    /// The component sits on the layer around the dot, so hiding the dot does not deactivate the
    /// component's own node.
    /// </summary>
    public static Node TabBadge() =>
        Ui.Layer(Kit.Alert().As(out Node dot)).Named("QuestBadge").With(new DailyQuestButton { notify = dot });

    /// <summary>A road with a stop for each of the day's quests, and one more for its end.</summary>
    public static Node Chain(out ProgressNode chain, float width, float stopSize)
    {
        // Needs at least one tier, since the spacing divides by this count.
        int count = QuestController.Tiers.Count;
        // With 4 quests and a width of 400 the stops stand at -200, -100, 0, 100 and 200, the last
        // being a chest 1.5 times as large. ToArray matters: the stops are read twice below, and a
        // lazy query would build a second set of icons for the second read.
        var stops = Enumerable.Range(0, count + 1)
            .Select(i => Kit.Icon(i < count ? Art.Quests.Stop : Art.Icons.Chest, stopSize * (i < count ? 1 : 1.5f))
                .At(width * i / count - width / 2, 0))
            .ToArray();
        var road = Kit.Bar(out _, Tone.Green, width, stopSize * 0.5f).With(new SliderProgress(), out var progress);
        chain = new(progress, [.. stops.Select(stop => stop.Require<Image>())], Art.Quests.StopDone);
        // The road comes first, so that the stops lie on top of it.
        return Ui.Box(width, stopSize, [road, .. stops]).With(chain);
    }

    /// <summary>
    /// The whole plate is one button. The current quest and the all-done line take turns, while the
    /// chain lies outside both and stays visible.
    /// </summary>
    static Node Open(QuestUI strip) =>
        Kit.Tappable(
            Kit.Plate(Width, Height,
                Current(strip).As(out strip.questInforPanel),
                Ui.Layer(
                    Kit.Icon(Art.Icons.Quest, 130).Rotated(6).At(Anchor.Left, 44),
                    Ui.Text("txt_quests_tomorrow", Lettering.Ink(38)).NoWiderThan(480).At(0, 8),
                    Kit.Icon(Art.Icons.Tick, 104).At(Anchor.Right, -56, 4)).Named("AllDone").As(out strip.completeState),
                Chain(out strip.progressNode, 400, 32).At(Anchor.Bottom, 0, -2)),
            strip.OnClickQuest);

    /// <summary>
    /// The icon starts without a sprite; QuestUI sets it for each quest. The bar gets a
    /// SliderProgress because QuestUI animates its value.
    /// </summary>
    static Node Current(QuestUI strip) =>
        Ui.Layer(
            Ui.Label(out strip.titleTxt, Lettering.Ink(34)).NoWiderThan(490).At(0, 33),
            Kit.Bar(out _, out strip.progressTxt, Tone.Green, 480, 46)
                .With(new SliderProgress(), out strip.maskProgress).At(0, -15),
            Ui.Image(Art.Kit.DiscPurple, 150).Named("Icon").At(Anchor.Left, 36)
                .With(Kit.Icon(null, 98).At(0, 3).As(out strip.questIcon)),
            ItemDisplay.Build(out strip.itemDisplay, 96).At(Anchor.Right, -62, 14));

    /// <summary>
    /// Not tappable, so a locked strip never reaches OnClickQuest.
    /// </summary>
    static Node Locked(QuestUI strip) =>
        Ui.Layer(Kit.Plate(560, 92,
            Kit.Icon(Art.Icons.Quest, 112).Rotated(6).At(Anchor.Left, 26).With(Kit.Icon(Art.Icons.Lock, 64).At(34, -28)),
            Ui.Label(out strip.unlockTxt, Lettering.Caption with { Wraps = false }).NoWiderThan(420).At(40, 3))).Named("Locked");
}
