namespace Honkville.Game.App;

/// <summary>The log on the screen: errors in red with their stack traces, and no warnings.</summary>
public sealed class LogConsole : Component
{
    public const string LogShown = "LogShown", LogHidden = "LogHidden";

    // A long session's whole log would cost every frame its layout.
    const int MostEntries = 60;

    readonly Queue<string> entries = new();
    bool isShown, isStale;

    internal Label text = null!;
    internal Animator animator = null!;

    public string Collected => string.Concat(entries);

    public void Toggle() => animator.Play((isShown = !isShown) ? LogShown : LogHidden);

    public void Clear()
    {
        entries.Clear();
        isStale = true;
    }

    protected override void Awake() => Runtime.Current.Logged += Append;

    protected override void OnDestroy() => Runtime.Current.Logged -= Append;

    protected override void Update()
    {
        if (isShown && isStale)
            (text.Text, isStale) = (Collected, false);
    }

    void Append(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            return;
        entries.Enqueue(entry.Level == LogLevel.Error
            ? $"<color=#FF0000>{entry.Message}\n{entry.StackTrace}</color>\n"
            : $"{entry.Message}\n");
        if (entries.Count > MostEntries)
            entries.Dequeue();
        isStale = true;
    }
}
