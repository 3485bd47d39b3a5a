namespace Honkville.Game.Story.Chest;

/// <summary>The chest's second state: the lid flies up and the rewards come out.</summary>
public sealed class OpenChest(AnimReceiveReward animReceiveReward, Node tfPoint) : ChestBehaviour
{
    public void OnOpenChest(TrackEntry entry, string eventName) => animReceiveReward.DisplayItemWithAnim();

    protected override void OnEnable()
    {
        animReceiveReward.ske.Node.Position = tfPoint.Position;
        chestSoundController.PlayOpenChest();
    }
}
