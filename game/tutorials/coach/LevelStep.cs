namespace Honkville.Game.Tutorials;

/// <summary>
/// One step of a tutorial in a level. It stays out of sight, holding the input, until the level is ready for a launch,
/// so that the player sees what the step before has done. A level that has ended gets its input back.
/// </summary>
sealed class LevelStep(Node content, Node shield) : LevelPart
{
    const float FadeSeconds = 0.2f;

    TuttorialsCar? IdleHint => field ??= Scene.Find<TuttorialsCar>();

    public static Node Build(params ReadOnlySpan<Node?> children)
    {
        var (content, shield) = (Ui.Layer(children).Hidden(), Ui.Layer().Blocking());
        return Ui.Layer(shield, content).With(new LevelStep(content, shield));
    }

    /// <summary>Above the launcher, over the top bar.</summary>
    public static Node Above(Node bubble) => bubble.At(Anchor.Top, 0, -130);

    /// <summary>Under the launcher, over the board's top edge, where it leaves the goal and the moves in sight.</summary>
    public static Node UnderLauncher(Node bubble) => bubble.At(Anchor.Top, 0, -615);

    /// <summary>Over the booster bar, or a height further up.</summary>
    public static Node Below(Node bubble, float lift = 0) => Kit.SafeArea(bubble.At(Anchor.Bottom, 0, 130 + lift));

    protected override void Update()
    {
        shield.Active = !(Level.isWin || Level.isLose || Level.isShownomoves);
        bool ready = Level.TakesLaunch && !PopupGameplayManager.Instance.startGame.Node.Active;
        if (ready && !content.Active)
            content.Faded(0).FadeTo(1, FadeSeconds).RealTime();
        content.Active = ready;
        if (ready && IdleHint is { isTutOn: true } secondHand)
            secondHand.SetOffAnimation();
    }
}
