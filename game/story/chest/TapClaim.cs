namespace Honkville.Game.Story.Chest;

/// <summary>The chest's last state: a tap takes the rewards.</summary>
public sealed class TapClaim(AnimReceiveReward animReceiveReward) : ChestBehaviour
{
    public void OnTapToClaim() => animReceiveReward.OnClaim();
}
