namespace Honkville.Game.App;

/// <summary>Delayed calls on any component.</summary>
public static class BehaviourExtension
{
    /// <param name="followTimeScale">Game time; otherwise real time.</param>
    /// <param name="delayWhileInactive">Only the owner's destruction drops the call; otherwise its deactivation does too.</param>
    /// <returns>Null when the call was dropped at once.</returns>
    public static Routine? DelayInvoke(
        this Component owner, Action? action, float delayTime, bool followTimeScale = true, bool delayWhileInactive = false)
    {
        var wait = delayTime == 0 ? Wait.Frame : followTimeScale ? Wait.Seconds(delayTime) : Wait.RealSeconds(delayTime);
        if (delayWhileInactive)
            return owner.Invoke(wait, () => action?.Invoke());
        return owner.Node.IsActiveInScene ? owner.StartRoutine(WaitThen(wait, action)) : null;
    }

    static IEnumerator WaitThen(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
