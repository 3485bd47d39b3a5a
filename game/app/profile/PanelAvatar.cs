/*
 * Passes each cell its place in the array as its avatar id, and takes back the id of the cell that
 * is pressed.
 */
namespace Honkville.Game.App;

/// <summary>The avatar picker. A choice counts at once; Save only writes it down.</summary>
public sealed class PanelAvatar : PopupController
{
    public AvatarElement[] elements = [];

    public void Show() => Node.Active = true;

    public void SelectAvatar(int index)
    {
        // Stored before the message goes out, since AvatarElement and SetAvatar read the record
        // when it arrives.
        DataController.Instance.gameData.playerInfo.avataId = index;
        MessageManager.Send(CarMessageType.OnChangeAvatar);
    }

    public void OnClickSave()
    {
        DataController.Instance.SaveData();
        OnClickClose();
    }

    public void OnClickClose() => OnHide();

    protected override void Awake()
    {
        foreach (var (index, element) in elements.Index())
            element.Init(index, SelectAvatar);
    }
}
