namespace Honkville.Engine.Animation;

/// <summary>
/// A <see cref="Animation.Rig"/> brought to life, in the world or on a canvas. Each track plays one animation and
/// queues others; a higher track overrides what a lower one keys.
/// </summary>
public sealed partial class Skeleton : Visual, IAnimated
{
    readonly List<TrackEntry?> tracks = new(capacity: 2);
    readonly TrackEntry gesture = new(null!, loop: false);
    readonly Bone[] bones;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        bones = [.. rig.Bones.Select(bone => new Bone(bone))];
        for (int i = 0; i < bones.Length; i++)
            bones[i].Parent = rig.Bones[i].Parent is { } parent ? Bone(parent) : null;
        SetSkin(null);
    }

    public event Action<TrackEntry>? Completed;
    public event Action<TrackEntry, string>? Event;

    public Rig Rig { get; }
    public string? Skin { get; private set; }

    /// <summary>Loops on track 0 from the moment the skeleton wakes, unless something else plays by then.</summary>
    public string? StartAnimation { get; init; }

    public float TimeScale { get; set; } = 1;
    public bool RealTime { get; set; }

    /// <summary>Seconds over which one animation blends into the next on its track.</summary>
    public float DefaultMix { get; set; }

    public Bone Bone(string name) => bones[Rig.IndexOf(name)];

    public TrackEntry? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Null takes the rig's own pictures.</summary>
    public Skeleton SetSkin(string? name)
    {
        var skin = name is null ? null : Rig.Skins.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig \"{Rig}\" has no skin \"{name}\".");
        Skin = name;
        for (int i = 0; i < bones.Length; i++)
            bones[i].SkinSprite = skin != null && skin.TryGetValue(i, out var sprite) ? sprite : Rig.Bones[i].Sprite;
        return this;
    }

    /// <summary>Replaces what plays, and what is queued, on the track.</summary>
    public TrackEntry Play(string animation, bool loop = false, int track = 0) => Begin(track, new(Rig.Animation(animation), loop));

    /// <summary>Plays once on track 0 and allocates nothing, for small movements that nobody waits for.</summary>
    public void Gesture(string animation) => Begin(0, gesture.Reused(Rig.Animation(animation)));

    /// <summary>Plays after what is queued on the track.</summary>
    /// <param name="delay">Seconds after the entry before it began; 0 or less counts from that entry's end.</param>
    public TrackEntry Queue(string animation, bool loop = false, int track = 0, float delay = 0)
    {
        var entry = new TrackEntry(Rig.Animation(animation), loop) { Delay = delay };
        if (Current(track) is not { } last)
            return Begin(track, entry);
        while (last.Next != null)
            last = last.Next;
        return last.Next = entry;
    }

    public void ClearTracks() => tracks.Clear();

    /// <summary>Undoes what code did to the bones.</summary>
    public void SetToSetupPose() => Array.ForEach(bones, static bone => bone.SetToSetupPose());

    /// <summary>Plays on by hand, raising events as time passes.</summary>
    public void Advance(float seconds)
    {
        mixLeft -= seconds;
        for (int track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is not { } entry)
                continue;
            entry.Advance(seconds * entry.TimeScale * PaceOf(entry), this);
            if (Current(track) == entry && entry.Next is { } next && entry.Time >= (next.Delay > 0 ? next.Delay : entry.Duration + next.Delay))
                Begin(track, next);
        }
    }

    void IAnimated.Animate() => Advance((RealTime ? Time.RealDelta : Time.Delta) * TimeScale);

    internal void RaiseCompleted(TrackEntry entry) => Completed?.Invoke(entry);

    internal void RaiseEvent(TrackEntry entry, string name) => Event?.Invoke(entry, name);

    protected override void Awake()
    {
        if (StartAnimation != null && Current() is null)
            Play(StartAnimation, loop: true);
    }

    TrackEntry Begin(int track, TrackEntry entry)
    {
        if (DefaultMix > 0 && Current(track) != null)
            BeginMix();
        while (tracks.Count <= track)
            tracks.Add(null);
        return tracks[track] = entry;
    }
}
