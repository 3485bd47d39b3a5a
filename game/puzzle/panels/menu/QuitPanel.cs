namespace Honkville.Game.Puzzle;

/// <summary>Asks before the level is left for the home screen.</summary>
public sealed class QuitPanel : Confirmation<QuitPanel>
{
    public void OnClickQuit() => GamePlayController.Instance.OnClickButtonQuit();
}
