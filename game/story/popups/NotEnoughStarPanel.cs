namespace Honkville.Game.Story;

/// <summary>Sends a player who is short of stars to the next level.</summary>
public sealed class NotEnoughStarPanel : BasePanel
{
    /// <summary>1 once the player has taken the hint.</summary>
    const string HandTakenKey = "hand_1";

    public Template levelPopup = null!;
    public Node hand = null!;

    public void OnClickClose() => StartRoutine(IEHiden());

    public void OnContinue()
    {
        Prefs.SetInt(HandTakenKey, 1);
        Scene.Spawn(levelPopup, MainUIController.Instance.cameraMainMenu);
    }

    protected override void OnEnable()
    {
        OnShow();
        hand.Active = Prefs.GetInt(HandTakenKey) == 0;
    }
}
