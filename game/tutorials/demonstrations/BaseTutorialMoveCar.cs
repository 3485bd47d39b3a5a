namespace Honkville.Game.Tutorials;

/// <summary>
/// The loop that every demonstration shares: a car slides into the launcher, a hand presses, the car flies onto the
/// miniature board. A kind only stages that board and scripts what follows.
/// </summary>
public abstract partial class BaseTutorialMoveCar : Component
{
    const float OpeningSeconds = 0.5f, SlideSeconds = 0.5f, Beat = 0.4f, FlightSpeed = 25;

    static readonly Vector2 FlightBend = new(2, 1);

    public Image carImg = null!, bgMove = null!;
    public Sprite carSprite = null!, imgBg = null!;
    public Template carTemplate = null!;
    public Node startMove = null!, endMove = null!, moveMash = null!, movePanel = null!, tutMoveTrans = null!;
    public Particles parStar = null!;
    public Label txtMove = null!;

    /// <summary>The hand.</summary>
    public Skeleton auTarget = null!;

    /// <summary>The element that is being demonstrated.</summary>
    public Node target = null!;

    /// <summary>The flying car of this cycle.</summary>
    public Node? carStart;

    /// <summary>The cycle's script has finished.</summary>
    public bool restart;

    public bool isPress;

    public virtual bool HasLauncher => true;

    public MiniBoard Mini { get; private set; } = null!;

    /// <summary>The board's columns and rows, without the ring.</summary>
    protected virtual (int Columns, int Rows) Size => (4, 4);

    /// <summary>The pause between the script and the element's own action.</summary>
    protected virtual float Suspense => 0.3f;

    public MiniBoard SetStage()
    {
        Mini = new(Size.Columns, Size.Rows);
        Stage();
        ResetMove();
        return Mini;
    }

    public void OnStart()
    {
        movePanel.Active = true;
        (bgMove.Sprite, carImg.Node.Active) = (imgBg, false);
        Open(movePanel);
        Open(tutMoveTrans).OnComplete(() =>
        {
            MoveCarToPostion();
            StartRoutine(StartPlayTutorial());
        });

        static Tween Open(Node part) => part.Scaled(0).ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack).RealTime();
    }

    public virtual IEnumerator StartPlayTutorial()
    {
        while (true)
        {
            TapAt(Mini.Runs[0]);
            yield return Wait.Seconds(Beat);
            OnHandPress();
            yield return Wait.Seconds(Beat);
            OnHandUp();
            yield return Wait.Until(() => restart);

            MoveCarToPostion();
            txtMove.Text = "1";
            yield return Wait.Seconds(Beat);
            ResetMove();
            restart = isPress = false;
        }
    }

    public virtual void ResetMove() => Mini.Reset();

    public void MoveCarToPostion()
    {
        (carImg.Sprite, carImg.Node.LocalPosition, carImg.Node.Active) = (carSprite, startMove.LocalPosition, true);
        carImg.Node.MoveLocalX(endMove.LocalPosition.X, SlideSeconds).OnComplete(parStar.Play);
    }

    public void OnHandPress()
    {
        if (isPress)
            return;
        (carImg.Node.Active, isPress, txtMove.Text) = (false, true, "0");
        InitCarToPosition();
    }

    public void OnHandUp() => carImg.Node.Active = auTarget.Node.Active = false;

    public void InitCarToPosition()
    {
        var (from, to) = (carImg.Node.Position, Mini.Runs[0].Mover.Position);
        var bend = (from + to) / 2 + FlightBend with { X = from.X > to.X ? -FlightBend.X : FlightBend.X };
        carStart = Scene.Spawn(carTemplate, Mini.Node, from);
        carStart.MoveAlong([bend, to], shape: PathShape.CatmullRom).AtSpeed(FlightSpeed).Eased(Ease.Linear).OnComplete(CarMove);
    }

    /// <summary>The landed car takes over from the flying one.</summary>
    public void CarMove()
    {
        carStart?.Destroy();
        StartRoutine(Perform());
    }

    public void InActive() => (target.Active, restart) = (false, true);

    /// <summary>Puts the launches and the element on <see cref="Mini"/>.</summary>
    protected abstract void Stage();

    /// <summary>From the first car's landing on. Most kinds need only the one match.</summary>
    protected virtual IEnumerator Script() => DriveAndMatch(0);

    /// <summary>What the element does in the end.</summary>
    protected virtual IEnumerator StartActiveCar() => Array.Empty<object>().GetEnumerator();

    IEnumerator Perform()
    {
        yield return Script();
        if (Suspense > 0)
            yield return Wait.Seconds(Suspense);
        yield return StartActiveCar();
        restart = true;
    }
}
