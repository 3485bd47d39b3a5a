/*
 * Builds the account block of the settings and the popups for deleting the account and for gift
 * codes. The block gets both its signed-out and its signed-in half at once, and SingInController
 * shows one of them at a time. Delete and GiftCode are handed over as templates to the components
 * that open them.
 */
namespace Honkville.Game.App;

/// <summary>The settings' account block, and the popups for deleting the account and for gift codes.</summary>
static class AccountTemplates
{
    public static Node Block()
    {
        var block = new SingInController { deletePopup = Delete };
        return Ui.Image(Art.Kit.PlateWhite, Kit.PanelInnerWidth, 260).Named("Account").With(block).With(
            State("txt_sign_in_hint",
                SettingsTemplate.Entry(Art.Icons.Account, "txt_sign_in", block.SignInWithGoogle, Tone.Green, 700).Named("SignIn"))
                .As(out block.googleSignInState),
            State("txt_signed_in",
                SettingsTemplate.Entry(Art.Icons.Account, "txt_sign_out", block.OnSignOut, Tone.Teal, 342).Named("SignOut"),
                SettingsTemplate.Entry(Art.Icons.Bin, "txt_delete", block.OnShowUpDeleteAccount, Tone.Orange, 342)
                    .Named("DeleteAccount"))
                .As(out block.logOutState));
    }

    /// <summary>
    /// Closing and the green button both lead to OnClickConfirm, which keeps the account; only the
    /// red button deletes it.
    /// </summary>
    public static Node Delete()
    {
        var popup = new DeleteAcoountPopup();
        return Kit.Popup("txt_delete_title", onClose: popup.OnClickConfirm,
                Ui.Image(Art.Home.SadCar, 340, 380).Swaying(degrees: 2),
                Kit.Paragraph("txt_delete_text"),
                Ui.Row(36,
                    Kit.Button("txt_delete", Tone.Red, popup.OnClickDeleteAccount, 350).Named("Delete"),
                    Kit.Button("txt_keep", Tone.Green, popup.OnClickConfirm, 350).Named("Keep")))
            .Named("DeletePopup").With(popup);
    }

    /// <summary>
    /// Kit.Field puts the text field into the popup's inputText while the tree is being made,
    /// before the popup is attached.
    /// </summary>
    public static Node GiftCode()
    {
        var popup = new GiftCodePopup();
        return Kit.Popup("txt_gift_code", onClose: popup.OnHide,
                Kit.Showcase(Kit.Icon(Art.Chests.GiftBlue, 290), 560),
                Kit.Paragraph("txt_gift_code_text"),
                Kit.Field(out popup.inputText, 680, "txt_gift_code_hint", 116).Named("Code"),
                Kit.Button("txt_ok", Tone.Green, popup.OnButtonOK).Named("OK"))
            .Named("GiftCodePopup").With(popup);
    }

    /// <summary>
    /// Two buttons of 342 and the gap of 16 make 700, the width of the single sign-in button, so
    /// both halves of the block are equally wide.
    /// </summary>
    static Node State(string textKey, params ReadOnlySpan<Node?> buttons) =>
        Ui.Column(20, Ui.Text(textKey, Lettering.Ink(36)).NoWiderThan(700), Ui.Row(16, buttons)).At(0, 2);
}
