namespace Honkville.Game.Story;

/// <summary>One animation of a skeleton's sequence, with what is to happen at its event and its end.</summary>
public sealed class TrackEntryParam(string animationName)
{
    public int trackIndex;
    public bool loop;
    public float timeScaleAnim = 1;

    /// <summary>The queue delay of any animation but the first.</summary>
    public float delay;

    public string eventName = "";
    public Action<TrackEntry, string>? OnEvent;
    public Action<TrackEntry>? OnComplete;

    /// <summary>The first animation replaces what plays, and the others queue behind it.</summary>
    public static void PlayAll(Skeleton skeleton, TrackEntryParam[] sequence)
    {
        foreach (var (index, step) in sequence.Index())
            step.Start(skeleton, isFirst: index == 0);
    }

    public void DoEvent(TrackEntry entry, string raised)
    {
        if (raised == eventName)
            OnEvent?.Invoke(entry, raised);
    }

    public void DoComplete(TrackEntry entry) => OnComplete?.Invoke(entry);

    void Start(Skeleton skeleton, bool isFirst)
    {
        var entry = isFirst
            ? skeleton.Play(animationName, loop, trackIndex)
            : skeleton.Queue(animationName, loop, trackIndex, delay);
        entry.TimeScale = timeScaleAnim;
        entry.Event += DoEvent;
        entry.Completed += DoComplete;
    }
}
