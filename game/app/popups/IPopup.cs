namespace Honkville.Game.App;

/// <summary>A popup, as its manager sees it.</summary>
public interface IPopup
{
    void OnShow();

    void OnClickClose();
}
