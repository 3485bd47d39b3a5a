namespace Honkville.Game.Puzzle;

/// <summary>Opens the popups of a level.</summary>
public sealed partial class PopupGameplayManager : Singleton<PopupGameplayManager>
{
    public SimplePopup? currentPopUp;
}
