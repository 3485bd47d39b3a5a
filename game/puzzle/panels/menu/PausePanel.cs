namespace Honkville.Game.Puzzle;

/// <summary>The level's menu: the sound switches, a replay and the way out.</summary>
public sealed class PausePanel : BasePanel
{
    public override void OnShow()
    {
        Node.Active = true;
        base.OnShow();
    }

    public void OnClickClose()
    {
        GamePlayController.Instance.SetPausePanelOff();
        StartRoutine(IEHiden());
    }

    // Closes first, because the energy popup that may follow needs game time to run.
    public void OnClickReplay()
    {
        OnClickClose();
        GamePlayController.Instance.OnClickReplay();
    }

    public void OnClickQuit()
    {
        OnClickClose();
        PopupGameplayManager.Instance.OnButtonQuit_Onclick();
    }
}
