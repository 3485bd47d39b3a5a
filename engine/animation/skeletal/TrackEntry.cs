namespace Honkville.Engine.Animation;

/// <summary>One animation playing, or waiting its turn, on a track of a <see cref="Skeleton"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(RigAnimation animation, bool loop) => (Animation, Loop) = (animation, loop);

    /// <summary>The animation reached its end; a looping one does so every time round.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>The animation passed one of its named events.</summary>
    public event Action<TrackEntry, string>? Event;

    public string Name => Animation.Name;
    public float Duration => Animation.Duration;
    public bool Loop { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds played, over all loops. Set it to start part of the way in.</summary>
    public float Time { get; set; }

    internal RigAnimation Animation { get; private set; }
    internal TrackEntry? Next { get; set; }

    /// <summary>Seconds into the entry before it at which this one takes over; 0 or less counts from that one's end.</summary>
    internal float Delay { get; init; }
    internal bool HasCompleted { get; private set; }
    internal float PoseTime => Loop && Duration > 0 ? Time % Duration : Math.Min(Time, Duration);

    /// <summary>Where a loop would be a share of its length later; what plays once is where it is.</summary>
    internal float PoseTimeAhead(float share) => Loop && Duration > 0 ? (Time + share * Duration) % Duration : PoseTime;

    public TrackEntry OnComplete(Action action)
    {
        Completed += _ => action();
        return this;
    }

    public TrackEntry OnEvent(string name, Action action)
    {
        Event += (_, raised) => (raised == name ? action : null)?.Invoke();
        return this;
    }

    internal TrackEntry Reused(RigAnimation animation)
    {
        (Animation, Time, HasCompleted, Next) = (animation, 0, false, null);
        return this;
    }

    internal void Advance(float seconds, Skeleton owner)
    {
        if (seconds <= 0 || HasCompleted && (!Loop || Duration <= 0))
        {
            Time += seconds;
            return;
        }
        float from = Time == 0 ? -1 : PoseTime, to = PoseTime + seconds;
        Time += seconds;
        bool over = to >= Duration;
        RaiseEvents(from, over ? Duration : to, owner);
        if (!over)
            return;
        HasCompleted = true;
        Completed?.Invoke(this);
        owner.RaiseCompleted(this);
        if (Loop)
            RaiseEvents(-1, PoseTime, owner);
    }

    void RaiseEvents(float after, float upTo, Skeleton owner)
    {
        foreach (var (time, name) in Animation.Events)
        {
            if (time <= after || time > upTo)
                continue;
            Event?.Invoke(this, name);
            owner.RaiseEvent(this, name);
        }
    }
}
