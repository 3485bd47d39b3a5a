namespace Honkville.Game.App;

/// <summary>The home screen.</summary>
public sealed partial class MainUIController : Singleton<MainUIController>
{
    public SimplePopup? currentPopUp;
}
