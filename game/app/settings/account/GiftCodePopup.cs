namespace Honkville.Game.App;

/// <summary>Takes a gift code, and answers that there are none yet.</summary>
public sealed class GiftCodePopup : PopupController
{
    public TextField inputText = null!;

    public void OnButtonOK()
    {
        MainUIController.Instance.OnMessaage(Localization.Text("txt_comingsoon"));
        OnHide();
    }
}
