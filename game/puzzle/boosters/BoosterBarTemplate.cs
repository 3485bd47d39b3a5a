/*
 * Builds the tray with one button for each BoosterKind, in the order of BoosterKind.All. A button
 * is a box with four state nodes, which are stored in its controller's fields as they are built.
 * The controller later passes one of them to the StateMachine on the same node. Each state has its
 * own press handler, so the current state decides what a press does.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The tray of boosters at the foot of the level.</summary>
public static class BoosterBarTemplate
{
    /// <summary>How far up from its parent's bottom edge the buttons reach.</summary>
    public const float Height = 210;

    /// <summary>
    /// Pitch runs from one button's start to the next, so the gap is 220 - 200 = 20. Four buttons
    /// take 4 * 200 + 3 * 20 = 860 of the tray's 968.
    /// </summary>
    const float ButtonSize = 200, Pitch = 220, CarSize = 148;

    public static Node Build() =>
        Ui.Box(968, Height,
                Ui.Image(Art.Level.BoosterTray, 968, 236).At(Anchor.Bottom, 0, 42).Blocking(),
                Ui.Row(Pitch - ButtonSize, [.. BoosterKind.All.Select(Button)]).At(Anchor.Bottom, 0, 118))
            .Named("BoosterBar").Pin(Anchor.Bottom).With(new BoosterBarController());

    static Node Button(BoosterKind kind)
    {
        // The controller has to exist before the nodes, because their handlers and shades refer to
        // it.
        var button = new BoosterButtonController(kind.Id)
        {
            unlockBoosterPanelTemplate = BoosterPanelTemplates.Unlock,
            buyBoosterPanelTemplate = BoosterPanelTemplates.Buy,
            claimBoosterPanelTemplate = BoosterPanelTemplates.Claim,
        };
        // The usable state is shaded by TakesSelection, which also depends on the board, but the
        // empty one by TakesPress alone, since buying needs only a level that is not yet won.
        return Ui.Box(ButtonSize, ButtonSize,
                button.usableState = State("Usable", Art.Level.BoosterSocket, button.OnClickSelectBooster, Car(kind), Stock())
                    .With(new SettleShade(() => button.TakesSelection)),
                button.usedState = State("Selected", Art.Level.BoosterSocketChosen, button.OnClickDeselectBooster,
                    Car(kind).Breathing(0.12f, 0.7f), Effects.Playing(Effects.Twinkle with { Area = new(190) }), Stock())
                    .At(0, 16).Scaled(1.1f),
                button.buyState = State("Empty", Art.Level.BoosterSocket, button.OnClickBuyBooster,
                    Car(kind), AtCorner(Kit.Icon(Art.Kit.BadgePlus, 66))).With(new SettleShade(() => BoosterButtonController.TakesPress)),
                button.lockState = State("Locked", Art.Level.BoosterSocketLocked, button.OnClickLockBooster,
                    Car(kind).Faded(0.22f), Kit.Icon(Art.Icons.Lock, 104).At(0, 8),
                    Kit.Pill(out _, Tone.Deep, 150, 56).At(0, -70)))
            .Named($"{kind.Car}").With(new StateMachine()).With(button);
    }

    static Node State(string name, Sprite socket, Action onClick, params ReadOnlySpan<Node?> content) =>
        Kit.Tappable(Ui.Box(ButtonSize, ButtonSize, Ui.Image(socket)).With(content), onClick).Named(name);

    static Node Car(BoosterKind kind) => Kit.Icon(kind.Icon, CarSize);

    /// <summary>
    /// The label is not kept here: UpdateBoosterQuantity looks it up in both the usable and the
    /// selected state, so each needs its own badge.
    /// </summary>
    static Node Stock() => AtCorner(Kit.Badge(out _, 66));

    static Node AtCorner(Node badge) => badge.At(Anchor.Center, 64, -58);
}
