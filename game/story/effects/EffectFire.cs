/*
 * Flies its own node to the fireplace while shrinking it, then swaps itself for the big fire.
 * Awake records the home position and scale, to which each reset returns; animation callbacks show
 * the small fire and start the flight.
 */
namespace Honkville.Game.Story;

/// <summary>A match that is struck, flies to its fireplace and lights the big fire there.</summary>
public sealed class EffectFire : StoryBehaviour
{
    const float FlightSeconds = 0.4f, Shrinkage = 0.2f;

    public Skeleton skeFire = null!;
    public Node effectSmallFire = null!, pointBigFire = null!;

    Vector2 originPos, originScale;
    Tween? sequence;

    public void OnDisplayFire(TrackEntry entry, string eventName)
    {
        Log.Info("hiển thị effect lửa nhỏ");
        effectSmallFire.Active = true;
    }

    public void OnCompleteStartAnim(TrackEntry entry) => OnMove();

    public void OnMove()
    {
        OnReset();
        // Shrinkage is subtracted from the scale, so 1 ends at 0.8.
        sequence = Tween.Sequence(Node)
            .Then(Node.MoveTo(pointBigFire.Position, FlightSeconds).Eased(Ease.Linear))
            .With(Node.ScaleTo(originScale - new Vector2(Shrinkage), FlightSeconds).Eased(Ease.Linear))
            .OnComplete(OnCompleteMove);
    }

    public void OnReset()
    {
        sequence?.Kill();
        (Node.LocalPosition, Node.Scale) = (originPos, originScale);
    }

    /// <summary>
    /// Deactivating the node also runs OnDisable, which puts it back home at full scale for the
    /// next showing.
    /// </summary>
    public void OnCompleteMove() => (pointBigFire.Active, Node.Active) = (true, false);

    protected override void Awake() => (skeFire.DefaultMix, originPos, originScale) = (0, Node.LocalPosition, Node.Scale);

    protected override void OnEnable() => effectSmallFire.Active = pointBigFire.Active = false;

    protected override void OnDisable() => OnReset();
}
