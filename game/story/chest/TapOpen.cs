namespace Honkville.Game.Story.Chest;

/// <summary>The chest's first state: it drops in, and once it has landed a tap opens it.</summary>
public sealed class TapOpen(AnimReceiveReward animReceiveReward) : ChestBehaviour
{
    public Node txtName = null!, txtTap = null!, tfPoint = null!;

    Node skeChest => animReceiveReward.ske.Node;
    bool canTap { get; set => txtName.Active = txtTap.Active = field = value; }

    public void OnCompleteDrop(TrackEntry entry) => canTap = true;

    public void OnTapToOpen()
    {
        if (canTap)
            animReceiveReward.OnChangeStateOpenChest();
    }

    protected override void OnEnable()
    {
        canTap = false;
        skeChest.Position = tfPoint.Position;
    }
}
