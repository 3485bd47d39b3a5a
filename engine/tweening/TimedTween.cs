namespace Honkville.Engine.Tweening;

/// <summary>A tween that covers a known distance, in a given time or at a given speed.</summary>
public abstract class TimedTween : Tween
{
    float duration, elapsed;

    private protected TimedTween(Node? target, float seconds) : base(target) => duration = seconds;

    /// <summary>Takes the starting value and returns the distance to go.</summary>
    private protected abstract float Measure();

    private protected abstract void Apply(float progress);

    private protected sealed override void Begin()
    {
        float distance = Measure();
        if (Speed is { } speed)
            duration = distance / speed;
    }

    private protected override void Rewind() => elapsed = 0;

    private protected sealed override float? Play(float seconds)
    {
        elapsed += seconds;
        bool over = elapsed >= duration - Tolerance;
        float t = over ? 1 : elapsed / duration;
        Apply(Curve.At(IsReturning ? 1 - t : t));
        return over ? Math.Max(0, elapsed - duration) : null;
    }
}
