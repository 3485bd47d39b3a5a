namespace Honkville.Game.Tutorials;

/// <summary>The win panel's gift, once without its video.</summary>
public sealed class TutorialAdsReward : StateMachine
{
    const float LingerSeconds = 0.5f;

    public WinPanelController? WinPanel => field ??= Scene.Find<WinPanelController>();

    public void OnClickButtonGetFree()
    {
        WinPanel?.ReceiveReward();
        DataController.Instance.AddCompletedTutorial((int)TutorialID.TutAdsReward);
        Exit();
        Node.Destroy(LingerSeconds);
    }

    protected override void Awake()
    {
        Node.Require<Canvas>().WorldCamera = PopupGameplayManager.Instance.mainCamera;
        // The button greys itself when there is no video to show, but this gift needs none.
        WinPanel?.adsButton.Require<VideoAdsButton>().SetInteractable(true);
    }
}
