namespace Honkville.Engine.Animation;

/// <summary>A value at a time, and the ease that leads to it. Written as a tuple: <c>(0.2f, 1.06f, Ease.OutQuad)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keyframes in order of time. It holds its first value before them and its last after.</summary>
public readonly struct Curve(Keyframe[] keys)
{
    public float End => keys[^1].Time;

    public float Lowest { get; } = keys.Length == 0 ? 0 : keys.Min(key => key.Value);
    public float Highest { get; } = keys.Length == 0 ? 0 : keys.Max(key => key.Value);

    public float At(float time) => At(time, KeyMap.None);

    /// <summary>The value at a time, had each keyframe's value been moved by the map.</summary>
    public float At(float time, in KeyMap map)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return map.Of(keys[Math.Max(0, next - 1)].Value);
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(map.Of(from.Value), map.Of(to.Value), to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
