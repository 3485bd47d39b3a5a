/*
 * Shows the win popup and passes its closing on to closeWinPopup.
 */
namespace Honkville.Game.Story;

/// <summary>Celebrates a finished chapter.</summary>
public sealed class DisplayWinStoryPopup(Template template) : DisplayPopup(template)
{
    public Action? closeWinPopup;

    public override void OnDisplay()
    {
        base.OnDisplay();
        // Added at each display, because PopupMenu clears OnPopupClose when it is disabled.
        popup.OnPopupClose += closeWinPopup;
    }
}
