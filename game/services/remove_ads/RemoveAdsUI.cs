/*
 * Shows either the offer or the thanks in one queued popup, and pays out the ad break for a
 * watched video. Show and ShowComplete both go through Queue, which pushes the popup's node and
 * picks the panel. A finished video comes back through ExtendBreak, which adds to the shared
 * AdBreak, whose remaining seconds the open popup displays.
 */
namespace Honkville.Game.Services;

/// <summary>The two ways to be rid of ads: half an hour for a video, or for good with any purchase.</summary>
public sealed class RemoveAdsUI : BasePopup<RemoveAdsUI>
{
    const int SecondsPerVideo = 1800;

    public Node popupMain = null!, popupComplete = null!;
    public Label textTime = null!;
    public VideoAdsButton btnAds = null!;

    public void Show() => Queue(isComplete: false);

    public void ShowComplete()
    {
        // The shop that the offer opened would hide the thanks.
        ShopPopup.Present?.OnClickClose();
        Queue(isComplete: true);
    }

    public void OnClickAdsReward() => AdsController.Instance.ShowVideoReward(ExtendBreak, null, AdsSource.remove_ads);

    public void OnClickBuyAnyIAP() => MainUIController.Instance.OnButtonShop_Onclick();

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
    }

    public void OnClickCloseComplete() => OnClickClose();

    protected override void OnEnable()
    {
        OnShow();
        // AdBreak counts on its own, so the label has to be refreshed every second while the popup
        // is open.
        StartRoutine(OfferClock.Every(1, ShowTime));
    }

    /// <summary>
    /// Both panels are set on each call, because the same popup may have shown the other one last
    /// time.
    /// </summary>
    void Queue(bool isComplete)
    {
        PanelQueuedManager.Instance.Push(Node, PopupPriority.Ordinary);
        (popupMain.Active, popupComplete.Active) = (!isComplete, isComplete);
    }

    void ShowTime() => textTime.Text = Mirelow.Utils.FormatTimeSecond(AdBreak.SecondsLeft);

    void ExtendBreak()
    {
        AdBreak.Extend(SecondsPerVideo);
        AdsController.Instance.OnWatchAdsCompleted(nameof(AdsSource.remove_ads));
        // The video's callback can arrive after the popup has gone. The break is already granted
        // and reported by then, and only the display below needs a live popup.
        if (!IsLive)
            return;
        ShowTime();
        btnAds.AutoCheckVideoAds();
        Effects.PlayAt(Effects.Sparkle, textTime.Node.Position);
    }
}
