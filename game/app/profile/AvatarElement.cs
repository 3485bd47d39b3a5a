/*
 * Runs one cell of the avatar picker, whose press hands the index given by Init to the picker's
 * callback.
 */
namespace Honkville.Game.App;

/// <summary>One choice of the avatar picker.</summary>
public sealed class AvatarElement : Component
{
    public Image icon = null!, bgImg = null!;
    public Node tick = null!;
    public Sprite bgGray = null!, bgOrange = null!;

    int index;
    Action<int>? onClick;

    public void Init(int avatarIndex, Action<int> callback)
    {
        (index, onClick) = (avatarIndex, callback);
        icon.Sprite = SpritesData.Avatars.GetSpitesWithId(index);
    }

    public void OnClickSelected() => onClick?.Invoke(index);

    protected override void OnAttach() => Node.With(new Subscription(CarMessageType.OnChangeAvatar, _ => Refresh()));

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Compares with the stored id rather than remembering a press, so one OnChangeAvatar message
    /// clears the old tick and sets the new one.
    /// </summary>
    void Refresh()
    {
        tick.Active = index == DataController.Instance.gameData.playerInfo.avataId;
        bgImg.Sprite = tick.Active ? bgOrange : bgGray;
    }
}
