/*
 * Redraws the avatar from the stored id when enabled and at each OnChangeAvatar message, so a
 * choice in the picker shows here before it is saved.
 */
namespace Honkville.Game.App;

/// <summary>Shows the player's avatar, and opens the picker.</summary>
public sealed class SetAvatar : Component
{
    public Image avatarIcon = null!;
    public required Template panelAvatars;

    public void OnClickOpenAvatarPanel() => Scene.Spawn<PanelAvatar>(panelAvatars).Show();

    protected override void OnAttach() => Node.With(new Subscription(CarMessageType.OnChangeAvatar, _ => Refresh()));

    protected override void OnEnable() => Refresh();

    void Refresh() => avatarIcon.Sprite = ItemsController.Instance.GetSprite(DataController.Instance.gameData.playerInfo.avataId);
}
