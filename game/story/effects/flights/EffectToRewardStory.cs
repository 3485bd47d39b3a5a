/*
 * Takes a comet from a pool and flies it in a coroutine. On arrival it plays the hammer sound,
 * opens the bar's target and passes the callback on to the bar. Deactivating the comet comes last
 * and frees it for reuse.
 */
namespace Honkville.Game.Story;

/// <summary>Flies a comet from a repaired spot to the progress bar, which then fills its next point.</summary>
public sealed class EffectToRewardStory : StoryBehaviour
{
    const int GrowStep = 4, Capacity = 20;

    public RewardRepairStory rewardRepairStory = null!;
    public Template effect = null!;

    /// <summary>Flights a second.</summary>
    public float speed = 1;

    DynamicPool<Skeleton> effects = null!;

    public void OnDisplay(Vector2 start, Action onDisplayIntroCompleteStory) =>
        Fly(start, rewardRepairStory.taget.Node.Position, onDisplayIntroCompleteStory, simulationSpeed: 1);

    public void Fly(Vector2 start, Vector2 target, Action callback, float simulationSpeed)
    {
        // Held in a local that the coroutine captures, so overlapping flights each move their own
        // comet.
        var comet = effects.GetObject();
        (comet.Node.Position, comet.TimeScale, comet.Node.Active) = (start, simulationSpeed, true);
        StartRoutine(Flight());

        IEnumerator Flight()
        {
            yield return Utils.FlyAlong(comet.Node, start, start, target, target, speed);
            storySoundController.OnPlayHammer();
            rewardRepairStory.taget.OnOpen();
            rewardRepairStory.OnDisplayIntroCompleteStory(callback);
            comet.Node.Active = false;
        }
    }

    protected override void Awake()
    {
        effects = new(effect, Vector2.Zero, Node, GrowStep, Capacity);
        // One comet serves flights that don't overlap; if it is still active, the pool adds
        // GrowStep more.
        effects.CreateObjects(1);
    }
}
