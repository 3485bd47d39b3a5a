namespace Honkville.Engine.Timing;

/// <summary>
/// What a routine yields, or a component awaits, to pause. A routine may also yield null (one frame), another
/// routine's steps, a running <see cref="Routine"/>, a <see cref="Tween"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Wait
{
    // Timed waits never change, so a routine that ticks is handed the same one again and allocates nothing.
    static readonly Wait?[] Recent = new Wait?[1021];

    Wait() { }

    public static Wait Frame { get; } = new();

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time; never less than one frame.</summary>
    public static Wait Seconds(float seconds) => Timed(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => Timed(seconds, realTime: true);

    /// <summary>Tested at once and then every frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    static Wait Timed(float seconds, bool realTime)
    {
        ref var slot = ref Recent[(BitConverter.SingleToUInt32Bits(seconds) + (realTime ? 1u : 0)) % Recent.Length];
        return slot is { } known && known.Duration == seconds && known.IsRealTime == realTime
            ? known
            : slot = new() { Duration = seconds, IsRealTime = realTime };
    }
}
