namespace Honkville.Game.Tutorials;

/// <summary>Presents a board element with its demonstration, and starts the level when the player has seen enough.</summary>
public abstract class ElementIntroduction : BaseTutorial
{
    public BaseTutorialMoveCar tutMove = null!;

    /// <summary>How long after its creation it starts itself; null for at once.</summary>
    protected virtual Wait? Opening => Wait.Seconds(0.3f);

    /// <summary>How long the board still ignores the player after the introduction has ended.</summary>
    protected virtual float GateSeconds => 1;

    public override void StartTutorials()
    {
        base.StartTutorials();
        tutMove.OnStart();
        btnPress.Node.Active = true;
        SetButtonPress(OnPressed);
    }

    public virtual void SetOffCar()
    {
        StartLevel();
        Node.Destroy();
    }

    protected override void Awake()
    {
        base.Awake();
        if (Opening is { } wait)
            Invoke(wait, StartTutorials);
        else
            StartTutorials();
    }

    protected virtual void OnPressed()
    {
        ShowContent(false);
        tutMove.Node.Active = tutMove.movePanel.Active = tutMove.moveMash.Active = false;
        StartLevel();
    }

    void StartLevel()
    {
        LowerGateAfter(GateSeconds);
        Board.StartGame(false);
    }
}
