namespace Honkville.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, takes its starting value when its delay is over, and
/// dies silently with its node. Game time and <see cref="Ease.OutQuad"/> unless told otherwise.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Sums of frame times fall a hair short of round durations.
    private protected const float Tolerance = 1e-5f;

    Action? onStart, onComplete;
    float delay;
    int loops = 1, loopsDone;
    bool pingPong, started;

    private protected Tween(Node? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public Node? Target { get; }
    public bool IsPlaying { get => field && Target is not { IsDestroyed: true }; private set; } = true;

    internal bool IsRealTime { get; private set; }
    internal bool IsInSequence { get; set; }
    private protected Ease Curve { get; private set; } = Ease.OutQuad;
    private protected float? Speed { get; private set; }
    private protected bool IsReturning => pingPong && loopsDone % 2 == 1;

    /// <summary>Tweens a number. With a null owner nothing but <see cref="Kill"/> ends it early.</summary>
    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> apply) =>
        Of(owner, () => from, to, seconds, apply);

    /// <summary>A delayed call.</summary>
    public static Tween Delay(Node? owner, float seconds, Action action) => Value(owner, 0, 1, seconds, static _ => { }).OnComplete(action);

    public static Sequence Sequence(Node? owner) => new(owner);

    public Tween Eased(Ease ease) => Set(() => Curve = ease);

    public Tween After(float seconds) => Set(() => delay = seconds);

    /// <summary>The distance decides how long it takes, in place of a duration.</summary>
    public Tween AtSpeed(float unitsPerSecond) => Set(() => Speed = unitsPerSecond);

    public Tween RealTime(bool realTime = true) => Set(() => IsRealTime = realTime);

    public Tween Loop(int times = Forever) => Set(() => loops = times);

    /// <summary>There and back; each way counts as one of the times.</summary>
    public Tween PingPong(int times = Forever) => Loop(times).Set(() => pingPong = true);

    public Tween OnStart(Action? action) => Set(() => onStart += action);

    public Tween OnComplete(Action? action) => Set(() => onComplete += action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and completes; an endless tween is just killed.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Advance(float.MaxValue);
        Kill();
    }

    internal static Tween Of(Node? owner, Func<float> read, float to, float seconds, Action<float> write) =>
        new ValueTween<float>(owner, seconds, read, to, write, float.Lerp, static (a, b) => Math.Abs(b - a));

    internal static Tween Of(Node? owner, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new ValueTween<Vector2>(owner, seconds, read, to, write, Vector2.Lerp, Vector2.Distance);

    /// <returns>The time left over once the tween has ended.</returns>
    internal float Advance(float seconds)
    {
        if (!IsPlaying)
            return seconds;
        float waited = Math.Min(delay, seconds);
        (delay, seconds) = (delay - waited, seconds - waited);
        if (delay > Tolerance)
            return 0;
        if (!started)
        {
            started = true;
            Log.Guard(onStart);
            Begin();
        }
        while (IsPlaying)
        {
            float? left = Play(seconds);
            if (left is null || !IsPlaying)
                break;
            if (++loopsDone == loops)
            {
                Kill();
                Log.Guard(onComplete);
                return left.Value;
            }
            Rewind();
            if (loops == Forever && left >= seconds)
                break;
            seconds = left.Value;
        }
        return 0;
    }

    /// <summary>Makes an ended step of a looping sequence play again.</summary>
    internal void Restart()
    {
        (IsPlaying, started, loopsDone) = (true, false, 0);
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected abstract void Rewind();

    /// <returns>Null while this pass goes on, else the time left over.</returns>
    private protected abstract float? Play(float seconds);

    Tween Set(Action change)
    {
        change();
        return this;
    }
}
