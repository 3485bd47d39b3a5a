namespace Honkville.Engine.Animation;

/// <summary>Plays one of its named <see cref="Clip"/>s at a time.</summary>
public sealed class Animator(params Clip[] states) : Component, IAnimated
{
    readonly List<Clip> states = [.. states];
    Clip? playing;
    float time, eventsDoneTo;
    int plays;

    /// <summary>Plays each time the animator is enabled, unless a state was asked for while it was not.</summary>
    public string? DefaultState { get; set; }

    public bool RealTime { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>The state that plays, or that played last.</summary>
    public string? CurrentState { get; private set; }

    public Clip this[string state] =>
        states.Find(clip => clip.Name == state) ?? throw new ArgumentException($"{this} has no state \"{state}\".");

    /// <summary>Starts a state from its beginning and shows its first pose at once.</summary>
    public void Play(string state)
    {
        (playing, CurrentState, time, eventsDoneTo) = (this[state], state, 0, -1);
        plays++;
        playing.Apply(0);
    }

    void IAnimated.Animate()
    {
        if (playing is not { } clip)
            return;
        int play = plays;
        time += (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        bool over = time >= clip.Length - 1e-5f;
        var (from, to) = (eventsDoneTo, eventsDoneTo = over ? clip.Length : time);
        clip.Apply(to);
        foreach (var (at, action) in clip.Events)
        {
            if (at > from && at <= to && play == plays)
                Log.Guard(action);
        }
        if (!over || play != plays)
            return;
        if (clip.Loops)
            (time, eventsDoneTo) = (Math.Max(0, time - clip.Length) % clip.Length, -1);
        else if (clip.Next != null)
            Play(clip.Next);
        else
            playing = null;
    }

    protected override void OnEnable()
    {
        if (playing is null && DefaultState != null)
            Play(DefaultState);
    }

    protected override void OnDisable() => playing = null;
}
