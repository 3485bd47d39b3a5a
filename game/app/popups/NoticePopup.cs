namespace Honkville.Game.App;

/// <summary>Tells the player one thing, above every other popup.</summary>
public sealed class NoticePopup : PopupController
{
    internal Label descriptionTxt = null!;

    /// <summary>Shows a notice in whatever scene this is; it ends with the scene unless its node is told to persist.</summary>
    public static NoticePopup Show(string text)
    {
        var notice = Scene.Spawn<NoticePopup>(NoticeTemplate.Build);
        notice.InitDescription(text);
        return notice;
    }

    public void InitDescription(string text) => descriptionTxt.Text = text;
}
