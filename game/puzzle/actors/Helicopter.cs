/*
 * Plays one landing as a single routine: fly to a point above and beside the park, descend, run
 * the callback and, unless it is a demonstration, report the goal to the level.
 */
namespace Honkville.Game.Puzzle;

/// <summary>Flies in from the side and lands on a park that has been cleared.</summary>
public sealed class Helicopter(Skeleton anim, Particles smokeEfect) : LevelPart
{
    public const float OffScreenX = 9;

    const int Track = 1;
    const float Speed = 7, Approach = 1.5f, LandingSeconds = 1;

    /// <param name="isTut">A demonstration, which counts for no goal.</param>
    public void MoveToTarget(Vector2 pos, Action? callback, bool isTut, bool isLeft, int orderIndex) =>
        StartRoutine(Land(pos, callback, isTut, isLeft, orderIndex));

    IEnumerator Land(Vector2 pos, Action? callback, bool isTut, bool isLeft, int orderIndex)
    {
        // Only a flight from the right sets its own start and mirrors the picture; for one from
        // the left the node must already be in place.
        if (!isLeft)
            (Node.Position, anim.Scale) = (Node.Position with { X = OffScreenX }, new(-1, 1));
        Node.SortingOrder = orderIndex;
        anim.Play("fly", loop: true, Track);
        SoundController.Play(FXSound.FX_Helicopter);
        // Coming from the left to (2, 3), it first makes for (0.5, 4.5).
        yield return Node.MoveTo(pos + new Vector2(isLeft ? -Approach : Approach, Approach)).AtSpeed(Speed).Eased(Ease.Linear);

        anim.Play("ground", loop: false, Track);
        yield return Node.MoveTo(pos, LandingSeconds).Eased(Ease.InOutQuad);

        smokeEfect.Play();
        anim.Play("idle", loop: true, Track);
        callback?.Invoke();
        if (isTut)
            yield break;
        Node.SortingOrder = BoardOrder.Helicopter;
        Level.OnCompleteTarget();
        // The count is shared through Launcher, so landings that leave it above 0 skip the end
        // check.
        if (--Launcher.curentTargetnumInOneMove <= 0)
            Level.CheckGameEnd();
    }
}
