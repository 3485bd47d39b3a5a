namespace Honkville.Engine;

public sealed partial class Runtime
{
    /// <summary>Start-up hook: runs before the first scene is built.</summary>
    public event Action? BeforeFirstScene;

    /// <summary>Start-up hook: runs once the first scene is awake.</summary>
    public event Action? AfterFirstScene;

    public void Start(string firstScene)
    {
        MakeCurrent();
        Log.Guard(BeforeFirstScene);
        Scene.Load(firstScene);
        Stage.LoadPending();
        Log.Guard(AfterFirstScene);
    }

    Vector2 laidOutFor;

    /// <summary>One frame, all but its drawing. The game's logic depends on this order.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        mainLoop.Drain();
        while (Clock.TakeFixedStep())
            Stage.Run(Phase.FixedUpdate);
        Stage.StartNewComponents();
        Stage.Run(Phase.Update);
        Scheduler.Resume();
        Tweens.Advance();
        Stage.Run(Phase.Animate);
        Stage.Run(Phase.LateUpdate);
        LayOut();
        Stage.DestroyPending();
        if (Stage.LoadPending())
            LayOut();
        State<PrefsFile>().SaveNowAndThen();
    }

    /// <summary>Before a frame is drawn: a window that has changed its size since the step is laid out for anew.</summary>
    internal void LayOutIfResized()
    {
        if (laidOutFor != Screen.WindowSize)
            LayOut();
    }

    void LayOut()
    {
        laidOutFor = Screen.WindowSize;
        Stage.Run(Phase.Layout);
    }
}
