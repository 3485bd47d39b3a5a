namespace Honkville.Engine.Tweening;

/// <summary>Tweens one after another, or side by side. Its steps run on the sequence's clock, not their own.</summary>
public sealed class Sequence : Tween
{
    readonly List<List<Tween>> steps = [];
    int current;

    internal Sequence(Node? owner) : base(owner) { }

    /// <summary>Plays when everything before it has ended.</summary>
    public Sequence Then(Tween tween)
    {
        steps.Add([]);
        return With(tween);
    }

    /// <summary>Plays together with the tween before it.</summary>
    public Sequence With(Tween tween)
    {
        if (steps.Count == 0)
            return Then(tween);
        tween.IsInSequence = true;
        steps[^1].Add(tween);
        return this;
    }

    public Sequence Pause(float seconds) => Then(Delay(null, seconds, static () => { }));

    public Sequence Call(Action action) => Then(Delay(null, 0, action));

    private protected override void Rewind()
    {
        current = 0;
        steps.ForEach(static step => step.ForEach(static tween => tween.Restart()));
    }

    private protected override float? Play(float seconds)
    {
        for (; current < steps.Count && IsPlaying; current++)
        {
            float left = seconds;
            foreach (var tween in steps[current])
                left = Math.Min(left, tween.Advance(seconds));
            if (steps[current].Exists(static tween => tween.IsPlaying))
                return null;
            seconds = left;
        }
        return seconds;
    }
}
