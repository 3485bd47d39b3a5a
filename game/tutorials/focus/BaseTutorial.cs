namespace Honkville.Game.Tutorials;

/// <summary>The base of the tutorials that show a panel of text and put a frame around what is to be tapped.</summary>
public class BaseTutorial : LevelPart
{
    const float ReadingSeconds = 2, BetweenSteps = 0.3f, GateOpensAfterPress = 0.6f;

    /// <summary>Where the hand stands, from the middle of the frame, in world units.</summary>
    public static readonly Vector2 HandOffset = new(0.5f, -0.5f);

    public Label txtContent = null!;
    public Node contentPanel = null!, focusPanel = null!, hand = null!;
    public Button btnPress = null!, btnFocus = null!;
    public Node? focusFrame;
    public Canvas cam = null!;

    public virtual void StartTutorials() => Level.isInTutorial = true;

    public void SetOnButton() => btnPress.Interactable = true;

    public void SetButtonPress(Action? callback)
    {
        if (callback != null)
            btnPress.SetOnClick(callback);
    }

    public void SetDelayPopup() => Level.isInTutorial = false;

    /// <summary>Frames a place and waits for the tap on it.</summary>
    /// <param name="pos">Asked for only as the frame appears, when a panel that was just opened has come to rest.</param>
    public IEnumerator CoStartFlowMoves(Func<Vector2> pos, Action action, Action? onCompleted)
    {
        yield return Wait.Seconds(BetweenSteps);
        focusPanel.Active = btnPress.Node.Active = true;
        if (focusFrame is null)
        {
            btnPress.SetOnClick(() =>
            {
                btnPress.SetOnClick(null);
                focusPanel.Active = btnPress.Node.Active = false;
                LowerGateAfter(GateOpensAfterPress);
                action();
                onCompleted?.Invoke();
            });
            yield break;
        }

        FocusOn(pos());
        btnPress.SetOnClick(null);
        Level.isInTutorial = true;
        btnFocus.SetOnClick(() =>
        {
            btnFocus.SetOnClick(null);
            action();
            focusPanel.Active = btnPress.Node.Active = hand.Active = Level.isInTutorial = false;
            onCompleted?.Invoke();
        });
    }

    protected override void Awake()
    {
        btnPress.Interactable = false;
        cam.WorldCamera = Level.gameCamera;
        Invoke(Wait.Seconds(ReadingSeconds), SetOnButton);
    }

    protected override void OnDisable() => SetDelayPopup();

    protected void LowerGateAfter(float seconds) => Invoke(Wait.Seconds(seconds), SetDelayPopup);

    protected void ShowContent(bool shown) => contentPanel.Active = btnPress.Node.Active = shown;

    protected void SizeFrame(Vector2 size) => focusFrame?.Size = btnFocus.Node.Size = size;

    protected void FocusOn(Vector2 place)
    {
        focusFrame?.Position = btnFocus.Node.Position = place;
        hand.Position = place + HandOffset;
        focusFrame?.Active = hand.Active = true;
    }
}
