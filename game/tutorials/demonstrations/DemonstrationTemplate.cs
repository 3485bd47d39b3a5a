/*
 * Builds the node tree of one demonstration and stores its moving parts in the demonstration's own
 * fields. Build has the demonstration stage its board, takes the first run's colour for the
 * pictures of the car and launcher, and stacks the launcher above the scaled board. Launcher fills
 * the remaining fields, so a part removed from either tree leaves its field unset for the code
 * that animates it.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A demonstration's miniature launcher, over the board that it stages for itself.</summary>
static class DemonstrationTemplate
{
    const float BoardRoom = 720, LauncherRoom = 190, Ring = 190, Window = 152, CarSize = 132;

    public static Node Build(BaseTutorialMoveCar demo)
    {
        // Staging has to come first and must add at least one run, because the colour is read from
        // Runs[0].
        var board = demo.SetStage();
        var first = board.Runs[0].Colour;
        demo.carSprite = CarLooks.Portrait(first);
        demo.imgBg = Art.Level.Named($"launcher_{CarLooks.SkinOf(first)}");
        demo.carTemplate = () => CarContent.OnShow(first).Ordered(MiniBoard.Lift + BoardOrder.Flying);

        var size = board.Node.Size;
        board.Node.Scaled(BoardRoom / Math.Max(size.X, size.Y))
            .With(Kit.Hand().Ordered(MiniBoard.Lift + BoardOrder.Numbers).Scaled(0.8f).Hidden().As(out demo.auTarget));
        // The board's longer side is fitted to 720, so a square board gives 720 + 50 = 770, and
        // the stage is 960 tall with a launcher.
        float height = size.Y * board.Node.Scale.Y + 50;
        // The launcher is built even when it is not wanted and only faded to 0, so that its fields
        // are filled either way.
        var stage = Ui.Box(Kit.PanelInnerWidth, height + (demo.HasLauncher ? LauncherRoom : 0),
            demo.tutMoveTrans = Ui.Group(board.Node).At(Anchor.Bottom, 0, height / 2).Scaled(0),
            Ui.Group(Launcher(demo)).At(Anchor.Top, 0, -LauncherRoom / 2 + 10).Faded(demo.HasLauncher ? 1 : 0));
        return stage.Named("Demonstration").With(demo);
    }

    /// <summary>
    /// The start lies one window width to the left: a car 132 wide spans -218 to -86 there, wholly
    /// outside the mask, whose left edge is at -76.
    /// </summary>
    static Node Launcher(BaseTutorialMoveCar demo) =>
        demo.movePanel = Ui.Image(Art.Level.Capsule, 460, 130).Hidden().With(
            Ui.Image(Art.Level.MovesWell, 230, 80).At(-84, 3).With(
                Ui.Label("1", Lettering.Ink(58)).At(42, 2).As(out demo.txtMove),
                Kit.Icon(Art.Icons.Moves, 64).At(-42, 2)),
            Ui.Group(
                Ui.Image(null, Window + 6).As(out demo.bgMove),
                demo.moveMash = Ui.Box(Window, Window,
                    demo.startMove = Ui.Group().At(-Window, 0),
                    demo.endMove = Ui.Group(),
                    Ui.Image(null, CarSize).As(out demo.carImg)).With(new Mask { CornerRadius = Window }),
                Ui.Image(Art.Level.LauncherRing, Ring),
                Effects.Ready(Effects.Sparkle with { Burst = 6 }, out demo.parStar)).At(140, 4));
}
