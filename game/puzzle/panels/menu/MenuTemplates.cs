/*
 * Builds the node trees of the pause menu and of two confirmation questions, and wires each button
 * to a handler of the popup component that belongs to the tree. Quit and Restart each create their
 * popup and pass it to Question, which lays out the shared frame and attaches the popup to it.
 * ForEnergy takes its handler and size from the caller, so it is not tied to the pause menu.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The pause panel and the two questions.</summary>
static class MenuTemplates
{
    const float WideButton = 620, ConfirmWidth = 330;

    /// <summary>
    /// The tree is built hidden, and PausePanel.OnShow makes it active. The panel's close handler
    /// and Resume are the same method, and the replay and quit handlers call it before they do
    /// their own work.
    /// </summary>
    public static Node Pause(PausePanel pause) =>
        Kit.Overlay(Kit.Panel(Kit.Ribbon("title_pause", Tone.Teal), pause.OnClickClose,
                Kit.Well(Kit.PanelInnerWidth, 190,
                    Ui.Row(70,
                        Ui.Row(16, Kit.Icon(Art.Icons.Music, 110), MusicButtonState.Build()),
                        Ui.Row(16, Kit.Icon(Art.Icons.Sound, 110), SoundButtonState.Build()))),
                Kit.Button("txt_keep_driving", Tone.Green, pause.OnClickClose, WideButton).Named("Resume"),
                ForEnergy("txt_restart", Tone.Blue, pause.OnClickReplay, WideButton, Kit.ButtonHeight).Named("Replay"),
                Kit.Button(Art.Icons.Home, "txt_leave", Tone.Red, pause.OnClickQuit, WideButton).Named("Quit")))
            .Named("PausePanel").Hidden().With(pause).With(new PauseSubscriber());

    public static Node Quit() => Quit(new());

    public static Node Restart() => Restart(new());

    /// <summary>A button that shows its price in energy.</summary>
    public static Node ForEnergy(string textKey, Tone tone, Action onClick, float width, float height)
    {
        // Read once while the button is built, so the icon and the "-1" do not follow a later
        // change. Nothing is charged here: onClick is handed on as it came.
        bool isFree = DataController.Instance.IsUnLimitedEnergy();
        // The text gives up 1.3 heights of the width to the fuel icon: a button of 620 by 100
        // leaves it 490.
        return Kit.Button(tone, onClick, width, height,
            Ui.Text(textKey, Kit.FaceLettering(tone, height)).NoWiderThan(width - height * 1.3f),
            Kit.Icon(isFree ? Art.Icons.FuelUnlimited : Art.Icons.FuelCan, height * 0.62f)
                .With(isFree ? null : Ui.Label("-1", Lettering.On(Tone.Red, height * 0.28f)).At(Anchor.BottomRight, -14, 18)));
    }

    static Node Quit(QuitPanel quit) =>
        Question(quit, "title_leave_level", "txt_leave_level",
            Ui.Image(Art.Home.SadCar, 390, 440).Swaying(degrees: 2),
            Kit.Button("txt_leave", Tone.Red, quit.OnClickQuit, ConfirmWidth));

    static Node Restart(RestartPopup restart) =>
        Question(restart, "title_restart_level", "txt_restart_level",
            Kit.Showcase(Kit.Medallion(Art.Icons.Retry, Tone.Blue, 340).Swaying(degrees: 8), size: 620),
            Kit.Button("txt_restart", Tone.Orange, restart.OnClickReplay, ConfirmWidth));

    /// <summary>
    /// The constraint on T gives access to OnClickClose, and the node takes the popup's type name,
    /// such as "QuitPanel".
    /// </summary>
    static Node Question<T>(T popup, string titleKey, string textKey, Node picture, Node confirm) where T : Confirmation<T> =>
        Kit.Popup(titleKey, popup.OnClickClose,
                picture,
                Kit.Paragraph(textKey),
                Ui.Row(20,
                    confirm.Named("Confirm"),
                    Kit.Button("txt_keep_driving", Tone.Green, popup.OnClickClose, 430).Named("Stay")))
            .Named(typeof(T).Name).With(popup);
}
