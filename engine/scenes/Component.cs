namespace Honkville.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>. Override the lifecycle steps that it needs.</summary>
public abstract class Component
{
    Node? node;
    bool enabled = true;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>Enabled, awake, and on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; private set; }
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps at once, up to their first wait. They end when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) =>
        Runtime.Current.Scheduler.Start(this, Node.IsActiveInScene ? steps : Array.Empty<object>().GetEnumerator());

    /// <summary>Ends this component's routines; its delayed calls and awaited waits go on.</summary>
    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>A delayed call that only this component's destruction drops.</summary>
    public Routine Invoke(Wait wait, Action action) =>
        Runtime.Current.Scheduler.Start(this, WaitThen(wait, action), outlivesDeactivation: true);

    /// <summary>For async methods: <c>await After(Wait.Seconds(1))</c>.</summary>
    public AwaitedWait After(Wait wait) => new(this, wait);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Stage.Doom(this);

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    /// <summary>Once, when the node first becomes active; every value of its template is set.</summary>
    protected virtual void Awake() { }
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>When put on its node, while the template is still being built.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Before anything that wakes together with this component does.</summary>
    internal virtual void BeforeAwake() { }

    internal void AttachTo(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        node = owner;
        OnAttach();
    }

    internal void Wake()
    {
        if (IsAwake || !Node.IsActiveInScene)
            return;
        IsAwake = true;
        Runtime.Current.Stage.Register(this);
        Log.Guard(this, static c => c.Awake());
    }

    internal void SyncEnabled()
    {
        bool live = enabled && IsAwake && !IsDestroyed && Node.IsActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !HasStarted)
            Runtime.Current.Stage.QueueStart(this);
        Log.Guard(this, live ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Log.Guard(this, static c => c.Start());
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate when HasStarted: FixedUpdate(); break;
            case Phase.Update when HasStarted: Update(); break;
            case Phase.LateUpdate when HasStarted: LateUpdate(); break;
            case Phase.Animate: ((IAnimated)this).Animate(); break;
            case Phase.Layout: ((ILayout)this).Arrange(); break;
        }
    }

    internal void NotifyPause(bool paused) => Log.Guard(() => OnApplicationPause(paused));

    internal void NotifyQuit() => Log.Guard(OnApplicationQuit);

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsAwake)
            Log.Guard(this, static c => c.OnDestroy());
        IsDestroyed = true;
    }

    static IEnumerator WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
