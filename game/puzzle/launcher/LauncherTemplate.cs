/*
 * Builds the launcher's node tree and hands its parts to the code that drives them, writing each
 * through an out argument into a field of the MoveController or of the PrepareCarMove made here.
 * Arguments are evaluated before the call they belong to, so these fields are set by the time the
 * launcher itself is attached as the last step. No car is chosen or moved here; the start and end
 * nodes only mark where a slide begins and finishes.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The launcher's capsule: the moves left, the current car in its ring, the next car and the gauge.</summary>
public static class LauncherTemplate
{
    /// <summary>The current car's size in its ring, against its size on the board.</summary>
    public const float CarScale = 1.72f;

    /// <summary>
    /// Each is both a window's side and the distance its car starts to the left, so a resized
    /// window keeps its start point one full width away: 228 puts startMove at -228.
    /// </summary>
    const float Window = 228, NextWindow = 124;

    /// <summary>Placed by its centre; <paramref name="panel"/> is what slides in.</summary>
    public static Node Build(MoveController launcher, out Node panel) =>
        Ui.Canvas(BoardOrder.Bars,
            Ui.Layer(
                Ui.Image(Art.Level.Capsule, 968, 188).At(Anchor.Top, 0, -430).With(
                    Moves(launcher).At(-300, 4),
                    Next(out launcher.prepareCarMove).At(216, 14),
                    BoosterEnergyProcess.Build(out launcher.boosterEnergyProcess).At(374, 20),
                    Current(launcher).At(0, 58))).As(out panel))
        .Named("CanvasMoves").As(out launcher.canvasMoves).With(launcher);

    /// <summary>
    /// The label has to come before the caption, which reads the movenumberTxt that the label's out
    /// argument has just set.
    /// </summary>
    static Node Moves(MoveController launcher) =>
        Ui.Image(Art.Level.MovesWell, 296, 110).With(
            Ui.Label(out launcher.movenumberTxt, Lettering.Ink(80)).Named("MovesLeft").Sized(124, 104).At(-72, 3),
            Ui.CountText(launcher.movenumberTxt, "moves_left", Lettering.Caption).Named("MovesCaption").Sized(136, 84).At(62, 2));

    /// <summary>
    /// The car is built hidden, and its pink skin is replaced by ChangBackground in the same step
    /// that first shows it.
    /// </summary>
    static Node Current(MoveController launcher) =>
        Ui.Group(
            Ui.Image(Art.Level.LauncherGlow).Breathing(0.08f, 2.4f),
            Ui.Image(Art.Level.LauncherPink).As(out launcher.normalBg),
            Ui.Skeleton(Rigs.Level.LauncherBooster, looping: "idle").Hidden().As(out launcher.bgBooster),
            Porthole(Window,
                Ui.Group().At(-Window, 0).As(out launcher.startMove),
                Ui.Group().As(out launcher.endMove),
                CarContent.OnShow(CarType.CarPink).Scaled(CarScale).Hidden().As(out launcher.carImg)),
            Ui.Image(Art.Level.LauncherRing),
            Effects.Ready(Effects.Sparkle with { Burst = 7, Area = new(170) }, out launcher.parStar),
            Effects.Ready(Effects.Twinkle with { Rate = 9, Area = new(280) }, out launcher.parBoots))
        .Named("CurrentCar").Ordered(BoardOrder.LauncherCar).As(out launcher.moveMash);

    static Node Next(out PrepareCarMove preview)
    {
        // Must exist before the tree, whose out arguments fill its fields.
        preview = new();
        return Ui.Image(Art.Level.NextRing).Named("NextCar").With(
            Porthole(NextWindow,
                Ui.Group().At(-NextWindow, 2).As(out preview.startPoint),
                Ui.Group().At(0, 2).As(out preview.endPoint),
                IdleMotion.WaitingDots(Art.Kit.DiscTeal, 20).Hidden().As(out preview.waiting),
                Ui.Image(null, 104).Hidden().As(out preview.prepareCarImg)),
            Ui.Image(Art.Level.LabelPill, 150, 44).At(0, -70)
                .With(Ui.Text("next_car", Lettering.On(Tone.Deep, 28)).Sized(132, 40).At(0, 1)))
            .With(preview);
    }

    /// <summary>
    /// The mask cuts off what lies outside the window, so a car waiting at its start point can
    /// slide into view.
    /// </summary>
    static Node Porthole(float size, params ReadOnlySpan<Node?> content) =>
        Ui.Box(size, size, content).With(new Mask { CornerRadius = size });
}
