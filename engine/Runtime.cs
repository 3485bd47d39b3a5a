namespace Honkville.Engine;

/// <summary>
/// One running game. Everything that looks static elsewhere (time, scenes, preferences, single instances) resolves
/// through the runtime that is current on the calling thread, so any number of games can share a process.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;
    static int slotCount;

    readonly MainLoopContext mainLoop = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    object?[] slots = new object?[64];

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        PlayDice = new Dice(options.Seed);
        ShowDice = new Dice(~options.Seed);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>The game of the calling thread, if any.</summary>
    internal static Runtime? Present => current;

    public RuntimeOptions Options { get; }

    /// <summary>Raised for every line of the log.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The game has asked to be closed; the host answers with <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>Whether the calling thread is the one that steps this game. Any thread may ask.</summary>
    public bool IsCurrent => current == this;

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }
    public Mixer Mixer { get; } = new();

    internal Dice PlayDice { get; }
    internal Dice ShowDice { get; }
    internal TimeState Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenPlayer Tweens { get; } = new();

    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainLoop);
    }

    /// <summary>This game's one <typeparamref name="T"/>, made on first use: the home of what would be static fields.</summary>
    public T State<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>What was last given to <see cref="Provide"/> under this type.</summary>
    public T? Find<T>() where T : class => SlotOf<T>.Index < slots.Length ? (T?)slots[SlotOf<T>.Index] : null;

    public T Provide<T>(T value) where T : class?
    {
        if (SlotOf<T>.Index >= slots.Length)
            Array.Resize(ref slots, SlotOf<T>.Index * 2);
        slots[SlotOf<T>.Index] = value;
        return value;
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => mainLoop.Enqueue(action);

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        MakeCurrent();
        IsPaused = paused;
        Stage.NotifyPause(paused);
        Prefs.Save();
    }

    /// <summary>Pauses, then tells every component that the program ends, and writes every file that is behind.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        SetPaused(true);
        HasQuit = true;
        Stage.NotifyQuit();
        Prefs.Save();
        Unsaved.WriteAgain();
    }

    /// <summary>Frees what the game holds. Without <see cref="Quit"/> first, this is a crash as far as the game can tell.</summary>
    public void Dispose()
    {
        foreach (var disposable in slots.OfType<IDisposable>().Distinct())
            disposable.Dispose();
        Array.Clear(slots);
        if (current != this)
            return;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is MainLoopContext ? null : outerContext);
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
