namespace Honkville.Game.Tutorials;

/// <summary>The panels, frames and hands of the focus-frame tutorials.</summary>
public static class FocusTemplates
{
    /// <summary>The light reaches this far past the frame's own size.</summary>
    const float Halo = 14;

    public static Node Booster(BoosterWalkThrough tutorial) => Spoken(tutorial, Coach.Dim(), out tutorial.blockRayCast);

    public static Node ButtonSwap()
    {
        var tutorial = new TutorialButtonSwap();
        var sheet = Spoken(tutorial, dim: null, out tutorial.blockRayCast);
        tutorial.SetButtonPress(sheet.Destroy);
        return sheet;
    }

    static Node Spoken(BaseTutorial tutorial, Node? dim, out Node shield) =>
        Coach.Sheet(
                shield = Ui.Layer().Blocking(),
                tutorial.contentPanel = Ui.Layer(
                    dim,
                    Coach.Bubble(out tutorial.txtContent, Coach.NextButton(null).As(out tutorial.btnPress))).Hidden(),
                Focus(tutorial))
            .As(out tutorial.cam).With(tutorial);

    /// <summary>The dimmed screen with its frame, button and hand; hidden until there is something to frame.</summary>
    public static Node Focus(BaseTutorial tutorial)
    {
        var light = Ui.Layer(Coach.Frame(Coach.Margin)).Fill(-Halo);
        var toMiddle = -BaseTutorial.HandOffset * Camera.PixelsPerUnit;
        return tutorial.focusPanel = Ui.Layer(
            Coach.Dim(() => light.WorldRect),
            tutorial.focusFrame = Ui.Box(180, 180, light),
            Ui.Box(180, 180).Named("Target").With(new Button(), out tutorial.btnFocus),
            tutorial.hand = Ui.Group(Coach.HandBeside().At(toMiddle.X, toMiddle.Y))).Hidden();
    }
}
