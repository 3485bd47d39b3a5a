namespace Honkville.Game.Meta;

/// <summary>Keeps a red dot lit while today's gift is still to be claimed.</summary>
sealed class DailyGiftBadge(Node notify) : Component
{
    protected override void LateUpdate() => notify.Active = DataController.Instance.gameData.isCanRecvGiftDaily;
}
