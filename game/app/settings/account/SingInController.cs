/*
 * Shows the signed-out or the signed-in half of the account block, by what GoogleSignInController
 * reports. The buttons only pass the request on; the display follows when the controller raises
 * Changed.
 */
namespace Honkville.Game.App;

/// <summary>The settings' account block. It shows what is so, not what was last asked for.</summary>
public sealed class SingInController : Component
{
    public Node googleSignInState = null!, logOutState = null!;
    public required Template deletePopup;

    public void SignInWithGoogle() => GoogleSignInController.Instance.LoginWithGoogle();

    public void OnSignOut() => GoogleSignInController.Instance.LogOutGoogle();

    public void OnShowUpDeleteAccount() => MainUIController.Instance.Open<DeleteAcoountPopup>(deletePopup);

    public void CommingSoon() => MainUIController.Instance.OnMessaage("Coming Soon");

    protected override void OnEnable()
    {
        GoogleSignInController.Instance.Changed += ShowState;
        // The event tells only of later changes, so the state at opening has to be read here.
        ShowState();
    }

    /// <summary>
    /// Present may be null, for instance when the controller is gone before this block is disabled.
    /// </summary>
    protected override void OnDisable() => GoogleSignInController.Present?.Changed -= ShowState;

    void ShowState()
    {
        logOutState.Active = GoogleSignInController.IsLoggedIn;
        googleSignInState.Active = !logOutState.Active;
    }
}
