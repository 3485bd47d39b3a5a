namespace Honkville.Game.Story;

/// <summary>A chapter's last spot, revealed with fireworks.</summary>
public sealed class RepairFinal : Repair
{
    public override void OnCompleteAnimUnlock() => anim.Play(SpotState.FinalRepair);
}
