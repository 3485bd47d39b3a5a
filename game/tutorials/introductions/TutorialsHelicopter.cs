/*
 * Starts a frame after its creation, and ends on its button by destroying the sheet and starting
 * the game with no gate delay. PlayVideoTut brings the further step, behind its own button.
 */
namespace Honkville.Game.Tutorials;

/// <summary>The helipads' introduction. It has a further step, which shows the guide line of a lane.</summary>
public sealed class TutorialsHelicopter : ElementIntroduction
{
    public static readonly Tile Lane = new(0, 3);

    public Node btnContinue = null!;

    protected override Wait Opening => Wait.Frame;

    public void PlayVideoTut()
    {
        btnContinue.Active = true;
        btnContinue.Require<Button>().SetOnClick(() =>
        {
            // Lowered first, because StartShowCar raises the flag again only if the lane has a
            // button.
            btnContinue.Active = Level.isInTutorial = false;
            ShowContent(false);
            StartShowCar();
        });
    }

    public void StartShowCar()
    {
        if (LevelAreas.ButtonAt(Lane) is not { } button)
            return;
        Level.isInTutorial = true;
        StartRoutine(CoStartFlowMoves(() => button.Node.Position, () => button.OnButonPress(true), () => ShowContent(false)));
    }

    protected override void OnPressed()
    {
        Node.Destroy();
        Level.isInTutorial = false;
        Board.StartGame(false);
    }
}
