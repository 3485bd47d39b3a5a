/*
 * Build makes the controller first, so that the tree can store its skeleton, icon and labels in it
 * and bind the two buttons to its handlers. The icon and the goal labels start empty and are
 * filled by the controller's SetUpTarget.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The lose panel: a rained-on car over a ribbon, the goal as far as it got, and the two ways on.</summary>
static class LosePanelTemplate
{
    const float ButtonHeight = 156;

    public static Node Build()
    {
        var lose = new LosePanelController();
        var window = Ui.Column(0,
            Ui.Box(0, 600, Ui.Skeleton(Rigs.Results.LoseBanner).At(Anchor.Bottom, 0, 290).As(out lose.skeletonGraphic)),
            Kit.Panel(Kit.Ribbon("title_lose", Tone.Purple), null,
                Ui.Text("txt_level_numbered", Lettering.Ink(Lettering.Heading), DataController.Instance.LevelCurrent),
                Kit.Well(Kit.PanelInnerWidth, 250,
                    Ui.Image(Art.Kit.Glow, 300).At(-250, 0),
                    Kit.Icon(null, 190).At(-250, 0).As(out lose.targetIcon),
                    Ui.Column(0,
                        Ui.Label(out lose.targetNumTxt, Lettering.On(Tone.Red, 84)),
                        Ui.Label(out lose.targetDescriptionTxt, Lettering.Body).Sized(470, 104)).At(120, 0)),
                Ui.Row(20,
                    Kit.Button(Tone.Blue, lose.OnClickHome, 180, ButtonHeight, Kit.Icon(Art.Icons.Home, 104)).Named("Home"),
                    MenuTemplates.ForEnergy("txt_try_again", Tone.Green, lose.OnClickRetry, 580, ButtonHeight).Named("Retry"))),
            RetryPackTemplate.Area());
        // The controller is itself a State on the overlay, and the machine on the enclosing group
        // is told to enter it. The machine therefore sits one node above the state that it
        // switches to.
        var state = Kit.Overlay(window).With(lose);
        return Ui.Group(state).Named("LosePanel").With(new StateMachine(), out var machine).Do(_ => machine.ChangeState(state));
    }
}
