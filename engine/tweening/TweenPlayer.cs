/*
 * Holds the tweens that constructors register and gives each its share of the frame by its own
 * clock. Steps of a sequence are left to that sequence. Ended tweens stay listed until the next
 * advance clears them out.
 */
namespace Honkville.Engine.Tweening;

/// <summary>Advances one game's tweens, oldest first. A tween made by another's callback begins in the next frame.</summary>
sealed class TweenPlayer
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        var clock = Runtime.Current.Clock;
        // The count is fixed first and nothing is removed inside the loop, so callbacks can add
        // tweens without upsetting it.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance(tween.IsRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception e)
            {
                // An exception in a sequence's step surfaces here and ends the whole sequence.
                tween.Kill();
                Log.Exception(e);
            }
        }
        tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsPlaying);
    }

    public bool AnyOn(Node node) => tweens.Exists(tween => tween.Target == node && tween.IsPlaying);

    public void KillOn(Node node, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target != node || tweens[i].IsInSequence)
                continue;
            if (complete)
                tweens[i].Complete();
            tweens[i].Kill();
        }
    }
}
