namespace Honkville.Game.App;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitPopup : SimplePopup
{
    public void QuitGame() => Device.Quit();
}
