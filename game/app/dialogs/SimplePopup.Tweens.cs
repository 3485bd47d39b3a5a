namespace Honkville.Game.App;

// Showing and hiding by tweens, all on real time so that they work in a paused game.
public partial class SimplePopup
{
    const float MoveSeconds = 0.3f, CoverInSeconds = 0.1f, CoverOutSeconds = 0.3f;
    const float CoverAlpha = 0.75f;
    const float OffScreen = 1678;

    /// <summary>Shown, or on its way in or out.</summary>
    public bool IsActive { get; private set; }

    public AnimationPopupType animType { get; private set; }

    /// <summary>The height at which the content rests.</summary>
    public float contentStartY { get; internal set; }

    public float yPos => contentStartY + OffScreen;

    /// <param name="text">When empty, the text stays as it is.</param>
    /// <param name="isStatus">Show the OK button.</param>
    public virtual void ShowUp(
        string text = "", bool isYesNo = false, bool isStatus = false, AnimationPopupType type = AnimationPopupType.OnTopDown)
    {
        if (IsActive)
            return;
        SoundController.Play(FXSound.FX_Pop_up);
        (IsActive, animType) = (true, type);
        if (text != "")
            txtContent?.Text = text;
        Offer(btnOK, isStatus);
        Offer(btnYes, isYesNo);
        Offer(btnNo, isYesNo);
        ShowPopupWithDelayTime(type, MoveSeconds);
    }

    public virtual void Hide() => HidePopupWithDelayTime(animType, MoveSeconds);

    public void ShowPopupWithDelayTime(AnimationPopupType type, float seconds)
    {
        Open();
        cover.Color = cover.Color.WithAlpha(0);
        cover.FadeTo(CoverAlpha, CoverInSeconds).RealTime();

        if (type == AnimationPopupType.OnTopDown)
            content.Node.At(0, yPos);
        else
            content.Node.Scaled(0);
        Move(type, contentStartY, scale: 1, seconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            if (type == AnimationPopupType.OnFade)
                OnCompletedButton();
            OnShowUp();
        });
    }

    public void HidePopupWithDelayTime(AnimationPopupType type, float seconds)
    {
        PopupGameplayManager.Present?.currentPopUp = null;
        StopTweens();
        // A second tap on the way out would answer the question twice.
        content.Touchable = false;
        cover.FadeTo(0, CoverOutSeconds).RealTime();
        Move(type, yPos, scale: 0, seconds).Eased(Ease.InBack).OnComplete(() => FinishHiding(type));
    }

    void FinishHiding(AnimationPopupType type)
    {
        if (MainUIController.Present is { } home)
        {
            home.currentPopUp = null;
            Log.Info("Hiden popup");
        }
        Time.Scale = 1;
        if (type == AnimationPopupType.OnFade && GamePlayController.Present != null)
            ReleaseInputSoon();
        IsActive = Node.Active = cover.Node.Active = content.Node.Active = false;
        txtContent?.Text = "";

        // Last, so that the callback may show the dialog again.
        var callback = onHidden;
        onHidden = null;
        callback?.Invoke();
    }

    // The whole dialog wakes for each showing, which puts it above the popups that are open by then.
    void Open()
    {
        StopTweens();
        content.Node.At(0, contentStartY).Scaled(1);
        content.Touchable = content.Node.Active = cover.Node.Active = Node.Active = true;
    }

    Tween Move(AnimationPopupType type, float y, float scale, float seconds) =>
        (type == AnimationPopupType.OnTopDown
            ? content.Node.MoveAnchored(new(0, y), seconds)
            : content.Node.ScaleTo(scale, seconds)).RealTime();

    void Offer(Button? button, bool shown)
    {
        if (button is null)
            return;
        button.Node.Active = shown;
        button.Clicked -= Hide;
        button.Clicked += Hide;
    }

    void StopTweens()
    {
        cover.Node.KillTweens();
        content.Node.KillTweens();
    }
}
