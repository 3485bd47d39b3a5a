namespace Honkville.Game.Puzzle;

/// <summary>A launch button. Pressing it shows its lane; letting go sends the current car down that lane.</summary>
/// <remarks>
/// A car that cannot leave the button's own cell waits there. The button then sinks into a bay with a stop line, so
/// that the car reads as waiting at the mouth of its lane, and comes back up when the car has gone.
/// </remarks>
public sealed class ButtonDirection(CarDirection heading, Skeleton anim, Node bay, Node stopLine) : LevelPart, IPressHandler, IHoverHandler
{
    const string Pressed = "ButtonRight", Released = "ButtonIdle";

    const float BayPerSecond = 6;

    // How far, in design pixels, and how much the bay gives when its waiting car strains at it.
    const float BayGivesPixels = 5, BayGivesScale = 1.08f;

    public readonly CarDirection direction = heading;

    /// <summary>Its own cell, which a launched car enters first.</summary>
    public Tile StartMovePosition;

    /// <summary>The press was refused, or the finger has left the button since: letting go launches nothing.</summary>
    public bool isOut;

    bool isHeld;
    float sunk;
    Vector2 bayRest;

    public bool IsFree => Board[StartMovePosition].isActive;

    /// <summary>A car has come to rest on the button's own cell and waits there.</summary>
    /// <remarks>Every launched car lands here first, so a car counts as waiting only once the board has settled.</remarks>
    public bool IsCovered { get; private set; }

    GuideLine Guide => direction.IsVertical ? Board.lineVertical : Board.lineHorizontal;
    bool IsPaused => Time.Scale == 0 && !Level.isInTutorial;

    // While the board settles a launch is not taken, so the buttons dim a little and light up again when it is.
    protected override void Awake()
    {
        Node.Add(new SettleShade(() => Level.LooksReady));
        bayRest = bay.LocalPosition;
    }

    protected override void Update()
    {
        IsCovered = Board[StartMovePosition].Car is not null && (IsCovered || Level.TakesLaunch);
        float wantedSunk = IsCovered ? 1 : 0;
        if (sunk == wantedSunk)
            return;
        sunk = Math.Clamp(wantedSunk, sunk - BayPerSecond * Time.RealDelta, sunk + BayPerSecond * Time.RealDelta);
        anim.Color = anim.Color with { A = 1 - sunk };
        (bay.Alpha, bay.Active) = (sunk, sunk > 0);
    }

    public void OnPress(PointerEvent pointer) => OnSelect();

    public void OnRelease(PointerEvent pointer) => OnSelectUp();

    public void OnSelect()
    {
        if (Time.Scale == 0)
            return;
        isHeld = true;
        anim.Play(Pressed);
        OnButonPress(false);
    }

    public void OnSelectUp()
    {
        if (!isHeld)
            return;
        anim.Play(Released);
        if (Time.Scale != 0)
            OnButonClick(false);
        OnDeselect();
    }

    public void OnDeselect()
    {
        OnButonDeselect();
        isHeld = isOut = false;
    }

    public void OnExit(PointerEvent pointer)
    {
        if (!isHeld)
            return;
        isOut = true;
        OnButonDeselect();
    }

    public void OnButonPress(bool isTut)
    {
        isOut = IsPaused || !IsFree || !Level.TakesLaunch;
        if (isOut && !IsPaused && IsCovered)
            AnswerForWaitingCar();
        if (isOut)
            return;
        Guide.Show(Node.Position, Launcher.CurrentType);
        anim.SetSkin(CarLooks.HueOf(Launcher.CurrentType));
    }

    public void OnButonClick(bool isTut)
    {
        if (Level.isInTutorial || isOut || !IsFree || !Level.TakesLaunch)
            return;
        Level.checkMatchComplete = Level.isCheckMatch = false;
        Launch("click_button_dicrection");
    }

    /// <summary>A tutorial's launch. The next car is prepared without waiting for the board to settle.</summary>
    public void OnButtonInTutPress()
    {
        if (IsPaused || !IsFree || !Level.CheckAllCarMoveComplete())
            return;
        if (Launcher.HoldsBooster)
            LevelReports.TutorialBoosterUsed((CarType)Launcher.indexOfBooster);
        Launch("click_button_direction");
    }

    public void OnButonDeselect()
    {
        Guide.Hide();
        anim.SetSkin(null);
    }

    /// <summary>
    /// A tap on a lane whose mouth a car holds launches nothing; the car strains at its stop line, which lights up red and
    /// gives a little, and honks, so that the tap is seen to be heard and the car to be the reason.
    /// </summary>
    void AnswerForWaitingCar()
    {
        Board[StartMovePosition].Car?.View.Strain();
        stopLine.KillTweens();
        stopLine.Alpha = 0;
        Tween.Sequence(stopLine).Then(stopLine.FadeTo(1, 0.05f)).Pause(0.22f).Then(stopLine.FadeTo(0, 0.25f).Eased(Ease.InQuad));
        bay.KillTweens();
        (bay.LocalPosition, bay.Scale) = (bayRest, Vector2.One);
        var pushed = bayRest + direction.Forward * (BayGivesPixels * bay.UnitsPerPixel);
        Tween.Sequence(bay)
            .Then(bay.MoveLocal(pushed, 0.06f)).With(bay.ScaleTo(BayGivesScale, 0.06f))
            .Then(bay.MoveLocal(bayRest, 0.22f).Eased(Ease.OutBack)).With(bay.ScaleTo(1, 0.22f).Eased(Ease.OutBack));
        SoundController.Play(FXSound.Fx_CarStuck);
    }

    void Launch(string reportedAs)
    {
        SoundController.Play(FXSound.Fx_CarMoves);
        Level.BeginLaunch();
        LevelReports.MoveSpent(reportedAs);
        Level.InitCarToPosition(Launcher.CurrentType, direction, StartMovePosition);
        Launcher.OnClickButtonDirection();
        OnButonDeselect();
        Scene.Find<TuttorialsCar>()?.SetOffAnimation();
    }
}
