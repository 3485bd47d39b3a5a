namespace Honkville.Tools.Driver;

/// <summary>
/// A runtime with no window: a virtual clock, seeded dice, a data folder of its own and a scripted pointer.
/// An error in the log fails the caller, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public partial class Windowless : IDisposable
{
    readonly List<string> expectedErrors = [];
    readonly List<LogEntry> faults = [];
    readonly DeviceFacts device;
    readonly IDisplay? display;
    readonly bool ownsData;

    /// <param name="dataDirectory">A folder to play on and leave behind; by default, a new one that goes with this.</param>
    public Windowless(
        ulong seed = 1, int framesPerSecond = 60, DeviceFacts? device = null, IDisplay? display = null, string? dataDirectory = null)
    {
        ownsData = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("honkville-").FullName;
        this.display = display;
        this.device = device ?? new();
        Seed = seed;
        FramesPerSecond = framesPerSecond;
        Runtime = NewRuntime();
    }

    public Runtime Runtime { get; private set; }
    public VirtualClock Clock { get; } = new();
    public string DataDirectory { get; }
    public ulong Seed { get; private set; }
    public int FramesPerSecond { get; set; }
    public List<LogEntry> Logged { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<AudioClip> Heard { get; } = [];
    public string Clipboard { get; set; } = "";

    public Vector2 WindowSize
    {
        get;
        set => Screen.WindowSize = field = value;
    } = Screen.DesignSize / 2;

    /// <summary>From now on, errors that contain this text are part of the plan.</summary>
    public void ExpectError(string containing) => expectedErrors.Add(containing);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond));
            display?.BeginFrame();
            Runtime.Step(1.0 / FramesPerSecond);
            display?.ShowFrame();
            ThrowOnFault();
        }
    }

    public void Run(float seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond - 1e-3));

    /// <summary>Steps until the condition holds, and fails if it does not within the limit.</summary>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > withinSeconds * FramesPerSecond)
                throw new TimeoutException($"Still not so after {withinSeconds} s of play: {what}");
            Step();
        }
    }

    /// <summary>Ends this run and makes a fresh runtime on the same data folder and clock.</summary>
    /// <param name="crash">The game is given no chance to save.</param>
    public void Reopen(TimeSpan closedFor = default, bool crash = false)
    {
        if (!crash)
            Runtime.Quit();
        Runtime.Dispose();
        ThrowOnFault();
        Clock.Advance(closedFor);
        Seed++;
        Runtime = NewRuntime();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        if (ownsData)
            Directory.Delete(DataDirectory, recursive: true);
        ThrowOnFault();
    }

    Runtime NewRuntime()
    {
        var runtime = new Runtime(new()
        {
            DataDirectory = DataDirectory,
            Clock = Clock,
            Seed = Seed,
            HasWindow = display != null,
            Device = device,
            OpenLink = OpenedLinks.Add,
            ReadClipboard = () => Clipboard,
        });
        Screen.WindowSize = WindowSize;
        runtime.Mixer.Started += Heard.Add;
        runtime.Logged += entry =>
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
                faults.Add(entry);
        };
        return runtime;
    }

    void ThrowOnFault()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new InvalidOperationException($"The game logged an error: {first.Message}\n{first.StackTrace}");
    }
}
