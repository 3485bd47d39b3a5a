namespace Honkville.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: keyframed properties of nodes, and events. It lasts to its last key or event.</summary>
public sealed class Clip(string name)
{
    readonly List<(Action<float> Apply, Curve Curve)> channels = [];

    public string Name => name;
    public float Length { get; private set; }
    public bool Loops { get; init; }

    /// <summary>The state that plays when this one has ended.</summary>
    public string? Next { get; init; }

    internal List<(float Time, Action Action)> Events { get; } = [];

    public Clip Value(Action<float> apply, params Keyframe[] keys)
    {
        channels.Add((apply, new(keys)));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    public Clip Scale(Node node, params Keyframe[] keys) => Value(v => node.Scale = new(v), keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Value(v => node.Alpha = v, keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Value(v => node.Rotation = v, keys);

    /// <summary>Keys are offsets from where the node is anchored now.</summary>
    public Clip X(Node node, params Keyframe[] keys)
    {
        float rest = node.AnchoredPosition.X;
        return Value(v => node.AnchoredPosition = node.AnchoredPosition with { X = rest + v }, keys);
    }

    /// <summary>Keys are offsets from where the node is anchored now.</summary>
    public Clip Y(Node node, params Keyframe[] keys)
    {
        float rest = node.AnchoredPosition.Y;
        return Value(v => node.AnchoredPosition = node.AnchoredPosition with { Y = rest + v }, keys);
    }

    public Clip Event(float time, Action action)
    {
        Events.Add((time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var (apply, curve) in channels)
            apply(curve.At(time));
    }
}
