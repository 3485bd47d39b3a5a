namespace Honkville.Game.Puzzle;

/// <summary>Asks before the level starts over, which costs no energy here.</summary>
public sealed class RestartPopup : Confirmation<RestartPopup>
{
    public void OnClickReplay() => GamePlayController.Instance.Replay1("replay_setting");
}
