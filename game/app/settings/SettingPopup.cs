/*
 * Answers the taps in the settings popup by passing them on to the home screen, the sign-in
 * controller or Links. Awake fills in the version line and decides whether the new-version mark
 * and the test tools show, so those nodes and the label must be assigned before the popup is
 * attached.
 */
namespace Honkville.Game.App;

/// <summary>The settings: sound, language, the account, the ways to reach us, and the version.</summary>
public sealed partial class SettingPopup : BasePopup<SettingPopup>
{
    public Node testPanel = null!, newVSGo = null!;
    public required Template giftCodePopup;
    public Label versionTxt = null!;

    static MainUIController Home => MainUIController.Instance;

    public void Show() => PanelQueuedManager.Instance.Push(Node, PopupPriority.Ordinary);

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
    }

    public void SignInWithGoogle() => GoogleSignInController.Instance.LoginWithGoogle();

    public void OnSignOut() => GoogleSignInController.Instance.LogOutGoogle();

    public void OnGiftCodeBtn() => Home.Open<GiftCodePopup>(giftCodePopup);

    public void OnRateUs() => Home.OnRateClick();

    public void OnLangague() => Home.OnlanguageClick();

    public void OnClickContactBtn() => Links.OpenSupportMail();

    public void OnClickVersionBtn() => Links.OpenStorePage();

    public void OnClickPolicyButton() => Links.OpenPrivacyPage();

    protected override void OnEnable() => OnShow();

    protected override void Awake()
    {
        string installed = Device.Facts.AppVersion;
        string build = Device.Facts.VersionCode is { } code ? $"b{code}" : "";
        // Version 1.5.0 with code 60 and a stored f2 reads "1.5.0b60_f2"; without a code, the
        // "b60" is left out.
        versionTxt.Text = $"{installed}{build}_{Prefs.GetString(Audience.PayingTypeKey)}";
        // The build number is not part of this comparison: against an installed 1.5.0, a remote
        // 1.5.1 is newer but 1.5.0b61 is not.
        newVSGo.Active = BuildVersions.IsNewer(FirebaseServiceController.Instance.GetVersion(), installed);
        testPanel.Active = VyrnController.Instance.isTester;
    }
}
