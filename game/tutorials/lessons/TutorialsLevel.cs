namespace Honkville.Game.Tutorials;

/// <summary>The base of the scripted tutorials, which walk the player through real launches. Each step is a state.</summary>
public class TutorialsLevel : StateMachine
{
    const float CloseDelay = 0.05f, GateOpensAfter = 0.2f;

    protected GamePlayController Level => field ??= GamePlayController.Instance;

    /// <summary>Whether it raises the input gate as it comes; otherwise only its template holds the pointer.</summary>
    protected virtual bool RaisesGate => true;

    /// <returns>Whether the launch was taken. If not, the step is still to be pressed.</returns>
    public bool OnClickMoveCar(int x, int y)
    {
        var button = LevelAreas.ButtonAt(new(x, y));
        int moves = Level.moveCount;
        // A board that was replaced from afar may not fit the script, and no pressing would change that.
        if (Level.TakesLaunch && button is not { IsFree: true })
            OnCloseTut();

        Level.isInTutorial = false;
        button?.OnButonPress(true);
        button?.OnButonClick(true);
        Level.isInTutorial = DataController.Instance.LevelCurrent == 1;
        return Level.moveCount < moves;
    }

    public void OnCloseTut() => Invoke(Wait.Seconds(CloseDelay), () =>
    {
        ExitTut();
        Node.Destroy();
    });

    public void ExitTut() => Level.isInTutorial = false;

    public void ChangeCanvasScale() => Node.Require<Canvas>().MatchWidthOrHeight = 1;

    protected override void Awake()
    {
        if (!RaisesGate)
        {
            Invoke(Wait.Seconds(GateOpensAfter), ExitTut);
            return;
        }
        Level.isInTutorial = true;
        Node.Require<Canvas>().WorldCamera = PopupGameplayManager.Instance.mainCamera;
    }

    /// <summary>Launches, and then goes on to the next step or, after the last, closes.</summary>
    protected bool Launch(Tile button)
    {
        if (!OnClickMoveCar(button.width, button.height))
            return false;
        if (AtLast)
            OnCloseTut();
        else
            Next();
        return true;
    }
}
