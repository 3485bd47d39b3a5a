/*
 * Runs one panel in two states, told apart by autoClose. OpenTransactionOverlay puts up the busy
 * state, which has no time limit and stays until CloseLoading or ShowStatus ends it, while a
 * failure closes itself in Update. Show writes to labels and nodes that PurchaseOverlayTemplate
 * fills in OnAttach, so attaching must come first.
 */
using Honkville.Platform.Store;

namespace Honkville.Game.Meta;

/// <summary>Covers the screen while the store or the sign-in works, and says why a purchase failed.</summary>
public sealed class IAPTransactionStatus : Singleton<IAPTransactionStatus>
{
    const float FailureSeconds = 7;

    public Label transactionStatus = null!, buyStatus = null!;
    public Node panel = null!, busyPicture = null!, failurePicture = null!;

    // Real time, as a level may be paused under the shop.
    double timeStamp, clickTimeStamp;

    /// <summary>A failure is on show.</summary>
    public bool autoClose { get; private set; }

    protected override bool Persists => true;

    public void OpenTransactionOverlay() => Show(isFailure: false, "");

    public void CloseLoading() => panel.Active = autoClose = false;

    public void ShowStatus(bool isSuccess, Product? product, string reason)
    {
        // A failure on show keeps its text and its full time; a later status is dropped until it
        // closes or OpenTransactionOverlay starts anew.
        if (autoClose)
            return;
        timeStamp = Time.Real;
        if (isSuccess)
            CloseLoading();
        else
            Show(isFailure: true, product is null ? "" : Localization.Format("txt_purchase_failure", reason));
    }

    protected override void OnAttach() => Node.With(PurchaseOverlayTemplate.Build(this));

    protected override void Start() => GoogleSignInController.Instance.Busy += isBusy =>
    {
        if (isBusy)
            OpenTransactionOverlay();
        else
            CloseLoading();
    };

    protected override void Update()
    {
        if (!autoClose)
            return;
        // Worked out before clickTimeStamp moves on; the other way round the gap would be 0 and a
        // single tap would close the panel.
        bool isDoubleTap = Pointer.WentDown && Time.Real - clickTimeStamp < Pointer.DoubleTapSeconds;
        if (Pointer.WentDown)
            clickTimeStamp = Time.Real;
        if (isDoubleTap || Time.Real - timeStamp >= FailureSeconds)
            CloseLoading();
    }

    void Show(bool isFailure, string detail)
    {
        transactionStatus.Localize(isFailure ? "txt_purchase_failed" : "txt_processing");
        buyStatus.Text = detail;
        // ShowStatus sends no detail when the product is null, which leaves just the heading.
        buyStatus.Node.Active = detail != "";
        busyPicture.Active = !isFailure;
        failurePicture.Active = autoClose = isFailure;
        panel.Active = true;
    }
}
