/*
 * Holds a message dialog's parts and callbacks, and the showing and hiding by animator. ShowUp and
 * Hide move the content by tweens, while ShowUpWithAnim and HideWithAnim play clips whose end
 * events call OnShowUp and OnHiden. Both ways of showing go through Open and end in onShown. On
 * the way out, tweens call only onHidden, whereas the animator runs onHidden1, onHidden and
 * onHidden2.
 */
namespace Honkville.Game.App;

/// <summary>The message dialog: a text with OK, or with Yes and No. It is shown either by tweens or by its animator.</summary>
public partial class SimplePopup : Component
{
    const float ReleaseInputDelay = 0.6f;

    internal CanvasGroup content = null!;
    internal Image cover = null!;
    internal Animator popupAnim = null!;

    // A template wires those that it has.
    internal Label? txtContent = null, txtMeshtitle = null, tmpContent = null, txtTitle = null, txtBtnNo = null;
    internal Image? IconImg = null;
    internal Button? btnYes = null, btnNo = null, btnOK = null;

    /// <summary>
    /// Set by ShowUpWithAnim and cleared in OnAnimatorHidden, which closes the books only for
    /// showings that the animator began.
    /// </summary>
    bool iShowWithAnimator;

    public Action? onShown { get; set; }

    /// <summary>After hiding by tweens it is called once and forgotten.</summary>
    public Action? onHidden { get; set; }

    // Only hiding by the animator calls these two, before and after onHidden.
    public Action? onHidden1 { get; set; }
    public Action? onHidden2 { get; set; }

    public SimplePopup? ParentPopup { get; set; }
    public bool parentCloseOnEsc { get; set; }

    public virtual void ShowUpWithAnim()
    {
        SoundController.Play(FXSound.FX_Pop_up);
        iShowWithAnimator = true;
        Open();
        cover.Color = cover.Color.WithAlpha(CoverAlpha);
        popupAnim.Play(Kit.Appear);
    }

    public virtual void HideWithAnim()
    {
        // Drops a callback left from earlier, so one meant for this hiding must be set after the
        // call, as CheckCurrntPopUp does.
        onHidden = null;
        popupAnim.Enabled = true;
        popupAnim.Play(Kit.Disappear);
        this.DelayInvoke(() => Node.Active = false, BasePanel.HideSeconds);
    }

    public void OnShowUp() => onShown?.Invoke();

    public void OnHiden()
    {
        // The order matters: OnAnimatorHidden, which Start adds to onHidden1, clears currentPopUp
        // before onHidden runs, so a callback that puts the next dialog there is not undone.
        onHidden1?.Invoke();
        onHidden?.Invoke();
        onHidden2?.Invoke();
    }

    /// <summary>The dialog has finished growing.</summary>
    public virtual void OnCompletedButton() { }

    public virtual void OnCloseButton() => HideWithClick();

    public virtual void OnYesButton() => HideWithClick();

    public virtual void OnNoButton() => SoundController.Play(FXSound.Fx_Button1);

    public void SetOnShown(Action? callback) => onShown = callback;

    public void SetOnHidden(Action? callback) => onHidden = callback;

    public void SetOnButtonYes(Action callback) => btnYes?.SetOnClick(callback);

    public void SetOnButtonNo(Action callback) => btnNo?.SetOnClick(callback);

    /// <summary>
    /// Does nothing in a dialog built without an OK button, such as the quit dialog.
    /// </summary>
    public void SetOnButtonOK(Action callback) => btnOK?.SetOnClick(callback);

    public void AddOnButtonYes(Action callback) => btnYes?.Clicked += callback;

    public void AddOnButtonNo(Action callback) => btnNo?.Clicked += callback;

    public void AddOnButtonOK(Action callback) => btnOK?.Clicked += callback;

    public void SetIconImg(Sprite? icon) => IconImg?.Sprite = icon;

    /// <summary>Lets the level take launches again.</summary>
    public void SetDelayPopup() => GamePlayController.Present?.isInTutorial = false;

    protected override void Start() => onHidden1 += OnAnimatorHidden;

    void HideWithClick()
    {
        Hide();
        SoundController.Play(FXSound.Fx_Button1);
    }

    void OnAnimatorHidden()
    {
        Time.Scale = 1;
        if (!iShowWithAnimator)
            return;
        iShowWithAnimator = false;
        Node.Active = false;
        MainUIController.Present?.currentPopUp = null;
        if (PopupGameplayManager.Present is not { } levelPopups)
            return;
        ReleaseInputSoon();
        levelPopups.currentPopUp = null;
    }

    /// <summary>
    /// Runs on game time, so both callers set Time.Scale back to 1 first. Invoke outlasts the
    /// dialog's deactivation, which happens at about the same moment and would drop a routine.
    /// </summary>
    void ReleaseInputSoon() => Invoke(Wait.Seconds(ReleaseInputDelay), SetDelayPopup);
}
