/*
 * Starts a goal's flight and returns at once; only when the tweens end does it run the caller's
 * callback, hide the node and report the arrival to the level.
 */
namespace Honkville.Game.App;

public static partial class Common
{
    const float PulseSeconds = 0.2f, FlightSeconds = 0.6f, IconPulseSeconds = 0.1f, PulseScale = 1.5f, FlightScale = 1.3f;

    /// <summary>A finished goal pulses, flies into the level's goal icon and is hidden there.</summary>
    public static void MoveToPosition(Node item, Action? callback, float scale = 1)
    {
        var level = GamePlayController.Instance;
        level.isTargetUpdating = true;
        item.Ordered(BoardOrder.Flying).With(BoardEffects.Shown(BoardEffects.Glitter).Ordered(BoardOrder.Effects));
        Tween.Sequence(item)
            .Then(Pulse(item, PulseScale * scale, PulseSeconds))
            .Then(Pulse(item, FlightScale, FlightSeconds / 2))
            .With(item.MoveTo(level.targetPos.Position, FlightSeconds).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                callback?.Invoke();
                item.Active = false;
                // Another goal may land while the icon still pulses, so that pulse is stopped and
                // the scale put back to 1 first.
                level.targetPos.KillTweens();
                Pulse(level.targetPos.Scaled(1), FlightScale, IconPulseSeconds);
                SoundController.Play(FXSound.FX_TargetClaim);
                level.OnGoalArrived();
            });
    }

    /// <summary>
    /// The peak is reached and left again, so the flight's pulse of 0.3 s each way fills the 0.6 s
    /// move.
    /// </summary>
    static Tween Pulse(Node node, float peak, float secondsEachWay) =>
        node.ScaleTo(peak, secondsEachWay).Eased(Ease.Linear).PingPong(2);
}
