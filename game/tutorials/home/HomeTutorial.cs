namespace Honkville.Game.Tutorials;

/// <summary>
/// The base of the home screen's tutorials, each step a state. A step whose target has not come, or has gone, for a few
/// seconds lets the player go: the tutorial closes unmarked and comes back at its next trigger.
/// </summary>
public abstract class HomeTutorial : StateMachine
{
    const float Patience = 4;

    float missingFor;
    FirstPress opening;

    /// <summary>What each step lights up, by the step's index; a step without one waits for nothing.</summary>
    public List<Func<Rect?>?> areas = [];

    protected static DataController Player => DataController.Instance;

    /// <summary>One of these is leading the player, and other guides wait their turn.</summary>
    public static bool IsAnyShowing => Showing.Count > 0;

    static List<HomeTutorial> Showing => Runtime.Current.State<List<HomeTutorial>>();

    /// <summary>The root of the template, which goes when the tutorial does.</summary>
    protected Node Sheet => Node.Parent ?? Node;

    public void NextState() => Next();

    /// <summary>Hides the step, holding the pointer, until the next one comes.</summary>
    protected void Pause() => CurrentState?.Active = false;

    /// <summary>
    /// A step's button that opens a screen: only its first press counts. The next step comes at once, or, given how long
    /// the screen takes to open, once it stands, with the pointer held meanwhile.
    /// </summary>
    protected void OpenOnce(Action open, Wait? opened = null)
    {
        if (!opening.Take())
            return;
        open();
        if (opened is null)
        {
            Next();
            return;
        }
        Pause();
        Invoke(opened, NextState);
    }

    /// <summary>Moves on, or after the last step closes.</summary>
    protected void NextOrClose()
    {
        if (AtLast)
            Close();
        else
            Next();
    }

    protected virtual void Close() => Sheet.Destroy();

    protected override void Awake() => Sheet.Require<Canvas>().WorldCamera = MainUIController.Instance.mainCamera;

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    protected override void Update()
    {
        bool waiting = areas.ElementAtOrDefault(CurrentIndex) is { } area && area() is null;
        missingFor = waiting ? missingFor + Time.RealDelta : 0;
        if (missingFor > Patience)
            Close();
    }
}
