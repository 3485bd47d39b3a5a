/*
 * Builds the testers' node tree and hands its parts back through fields of CheatObject and
 * LogConsole, which drive them afterwards. CheatObject shows or hides the corner, a tap on the
 * pill toggles the overlay, and the overlay's buttons toggle and clear the log.
 */
namespace Honkville.Game.App;

/// <summary>
/// The look of the testers' corner: the frame rate at the screen's edge, and behind it the overlay with the log.
/// </summary>
static class TesterTemplate
{
    static readonly TextStyle Figure = Lettering.On(Tone.Deep, 28);
    static readonly TextStyle LogText = new TextStyle(26, Color.White) { Running = true }.Wrapping().Left();

    public static Node Build(CheatObject cheat) => Build(cheat, new LogConsole());

    /// <summary>
    /// The console is attached to the canvas, not to the corner, so hiding the corner does not
    /// switch it off.
    /// </summary>
    static Node Build(CheatObject cheat, LogConsole console) =>
        Ui.Canvas(Layers.TestTools,
            Ui.Layer(
                Console(console),
                Ui.Image(Art.Kit.PillDeep, 130, 52).Named("Tester").Pin(Anchor.Left, 4, -380).OnClick(cheat.Toggle)
                    .With(Ui.Label(out var rate, Figure).With(new FPSDisplay(rate))),
                Ui.Row(16,
                    Ui.Image(Art.Kit.PillDeep, 230, 60).With(Ui.Label(out var fullRate, Figure).With(new FPS(fullRate))),
                    Kit.IconButton(Art.Icons.Info, Tone.Blue, console.Toggle, 90).Named("Log"),
                    Kit.IconButton(Art.Icons.Bin, Tone.Orange, console.Clear, 90).Named("ClearLog"))
                .Named("Performance").Pin(Anchor.Left, 150, -380).Hidden().As(out cheat.overlay))
            .Hidden().As(out cheat.corner))
        .With(console);

    static Node Console(LogConsole console)
    {
        var sheet = Ui.Fill(Palette.Shadow.WithAlpha(0.94f)).Named("LogConsole").Span(Anchor.Top, 1260).Hidden()
            .With(Scroll.Build(Ui.Label(out console.text, LogText).Sized(1020, 0)).Fill(24));
        // The animator sits on the outer layer because the sheet itself gets deactivated. Showing
        // activates the sheet before its fade; hiding deactivates it only after 0.15 seconds, when
        // the fade is done. Real time lets both run while the game is paused.
        return Ui.Layer(sheet).With(new Animator(
            new Clip(LogConsole.LogShown).Event(0, () => sheet.Active = true).Alpha(sheet, (0, 0), (0.15f, 1)),
            new Clip(LogConsole.LogHidden).Alpha(sheet, (0, 1), (0.15f, 0)).Event(0.15f, () => sheet.Active = false))
        { RealTime = true }, out console.animator);
    }
}
