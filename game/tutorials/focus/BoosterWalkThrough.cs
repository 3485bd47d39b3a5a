/*
 * Runs a chain of framed taps after an opening text: buy the booster, claim it, select it, launch
 * it. StartTutorials shows the text through StarTut, whose press begins WalkThrough. Each Step
 * frames one target and, once it is tapped, starts the next, until Finish gives the screen back.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Leads the player through a booster: its button, the free claim, picking it, and a launch.</summary>
public abstract class BoosterWalkThrough(CarType booster, string textKey, Tile launch) : BaseTutorial
{
    static readonly Vector2 ClaimFrame = new(352, 126), SocketFrame = new(200, 180), CellFrame = new(90);

    /// <summary>
    /// Raised in StarTut and lowered only in Finish, so every way out of the chain has to end
    /// there.
    /// </summary>
    public Node blockRayCast = null!;

    /// <summary>The button that the booster is launched from.</summary>
    public Tile LaunchCell => launch;

    public override void StartTutorials()
    {
        base.StartTutorials();
        StarTut(WalkThrough, Localization.Text(textKey));
    }

    public void StarTut(Action action, string text)
    {
        blockRayCast.Active = Level.isInTutorial = true;
        txtContent.Text = text;
        ShowContent(true);
        SetButtonPress(() =>
        {
            ShowContent(false);
            action();
        });
    }

    protected void WalkThrough()
    {
        Level.isInTutorial = true;
        btnPress.SetOnClick(null);
        var socket = LevelAreas.BoosterButton(booster);
        Step(socket, button => button.OnClickBuyBooster(), ClaimFrame, Claim);

        void Claim()
        {
            // Looked up only now, because the panel is expected to open with the tap before; if
            // none is found, Step gets null and finishes.
            var panel = Scene.Find<ClaimBoosterPanelController>();
            Step(panel?.claimBtn, _ => panel!.OnClickClaim(), SocketFrame, Select);
        }

        void Select() => Step(socket, button => button.OnClickSelectBooster(), CellFrame, Launch);

        void Launch() => Step(LevelAreas.ButtonAt(launch), button => button.OnButtonInTutPress(), CellFrame, Finish);
    }

    // A target that is missing ends the walk-through, rather than leave the screen blocked.
    void Step<T>(T? target, Action<T> press, Vector2 nextFrame, Action then) where T : Component
    {
        if (target is null)
        {
            Finish();
            return;
        }
        // The tap sizes the frame for the following target, since this step's size was set by the
        // one before. The position is read late, when the frame appears.
        StartRoutine(CoStartFlowMoves(() => target.Node.Position, () =>
        {
            SizeFrame(nextFrame);
            press(target);
        }, then));
    }

    void Finish()
    {
        ShowContent(false);
        btnFocus.Node.Active = blockRayCast.Active = Level.isInTutorial = false;
    }
}
