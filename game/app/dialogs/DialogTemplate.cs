/*
 * Assembles the message dialogs. Message and Quit each put a window together, taking the No and
 * Yes row from Answers, and pass it to Frame, which lays it in a hidden overlay and wires the
 * dialog's cover, content and animator. The dialog object has to exist before its window, because
 * the buttons bind to its methods and are stored in its fields.
 */
namespace Honkville.Game.App;

/// <summary>The looks of message dialogs. Each is built hidden, and shows itself when it is asked to.</summary>
static class DialogTemplate
{
    const float AnswerWidth = 350;

    /// <summary>A text with OK, Yes and No.</summary>
    public static Node Message() => Message(new SimplePopup());

    public static Node Quit() => Quit(new QuitPopup());

    /// <summary>Makes a dialog of any window.</summary>
    public static Node Frame(SimplePopup dialog, Node window)
    {
        var overlay = Kit.Overlay(window).Hidden().As(out dialog.popupAnim).With(dialog);
        // Relies on the overlay's child order: the cover first, the content second.
        overlay.Children[0].As(out dialog.cover);
        overlay.Children[1].With(new CanvasGroup(), out dialog.content);
        // Read before anything moves the content, since the tweens take this as the height to rest
        // at.
        dialog.contentStartY = dialog.content.Node.AnchoredPosition.Y;

        var (appear, disappear) = (dialog.popupAnim[Kit.Appear], dialog.popupAnim[Kit.Disappear]);
        // Each event sits at the very end of its clip, so the callbacks run once the movement is
        // over.
        appear.Event(appear.Length, dialog.OnShowUp);
        disappear.Event(disappear.Length, dialog.OnHiden);
        dialog.popupAnim.DefaultState = null;
        return overlay;
    }

    static Node Message(SimplePopup dialog) =>
        Frame(dialog, Kit.Panel(Kit.Ribbon("title_notice", Tone.Teal).As(out dialog.txtTitle), onClose: null,
            Kit.Icon(Art.Icons.Info, 170).As(out dialog.IconImg),
            Kit.Paragraph(out dialog.txtContent),
            Answers(dialog, onYes: null).With(Kit.Button("txt_ok", Tone.Green, null).Named("OK").As(out dialog.btnOK))))
        .Named("Dialog");

    static Node Quit(QuitPopup dialog) =>
        Frame(dialog, Kit.Panel(Kit.Ribbon("title_quit_game"), dialog.OnCloseButton,
            Ui.Image(Art.Home.SadCar, 340, 380).Swaying(degrees: 2),
            Kit.Paragraph("txt_quit_game"),
            Answers(dialog, dialog.QuitGame)))
        .Named("QuitGame");

    static Node Answers(SimplePopup dialog, Action? onYes) =>
        Ui.Row(36,
            Kit.Button("txt_no", Tone.Blue, null, AnswerWidth).Named("No").As(out dialog.btnNo).As(out dialog.txtBtnNo),
            Kit.Button("txt_yes", Tone.Green, onYes, AnswerWidth).Named("Yes").As(out dialog.btnYes));
}
