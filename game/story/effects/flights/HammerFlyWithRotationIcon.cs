/*
 * Moves its node through a random bend while the icon scales, then reports the arrival. The icon
 * vanishes at once, but the node stays active for the linger and so counts as busy in its pool.
 * Place the node before calling Play, which starts from its position.
 */
namespace Honkville.Game.Story;

/// <summary>One star on its swerving way to a spot.</summary>
public sealed class HammerFlyWithRotationIcon : StoryBehaviour
{
    /// <summary>After its arrival, so that its trail can fade.</summary>
    static readonly Wait Linger = Wait.RealSeconds(0.5f);

    public Node icon = null!;

    /// <summary>World units a second.</summary>
    public float speed = 25;

    public Vector2 originScale = Vector2.One, completeScale = Vector2.One;

    Tween? sequence;

    public void Play(Vector2 targetPosition, Action onComplete, float offset)
    {
        (Node.Scale, icon.Scale, icon.Active) = (originScale, originScale, true);
        var dice = Dice.Show;
        var bend = (Node.Position + targetPosition) / 2 + new Vector2(dice.Range(-offset, offset), dice.Range(-offset, offset));
        // Uses the straight distance, not the curve's length: 10 units at speed 25 take 0.4
        // seconds, varied between 0.36 and 0.44.
        float seconds = Vector2.Distance(Node.Position, targetPosition) / speed * dice.Range(0.9f, 1.1f);

        sequence?.Kill();
        sequence = Tween.Sequence(Node)
            .Then(Node.MoveAlong([bend, targetPosition], seconds, PathShape.CatmullRom).Eased(Ease.InOutSine))
            .With(icon.ScaleTo(completeScale, seconds).Eased(Ease.InOutSine))
            .OnComplete(() =>
            {
                Node.Position = targetPosition;
                onComplete();
                icon.Active = false;
                Invoke(Linger, () => Node.Active = false);
            });
    }
}
