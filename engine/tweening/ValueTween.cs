namespace Honkville.Engine.Tweening;

/// <summary>Takes one value from where it is to a goal.</summary>
sealed class ValueTween<T>(
    Node? target, float seconds, Func<T> read, T to, Action<T> write, Func<T, T, float, T> lerp, Func<T, T, float> distance)
    : TimedTween(target, seconds) where T : struct
{
    T from;

    private protected override float Measure() => distance(from = read(), to);

    private protected override void Apply(float progress) => write(progress == 1 ? to : lerp(from, to, progress));
}
