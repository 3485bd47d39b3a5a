/*
 * Builds the node trees of the settings popup and the language picker. Both builders make the
 * component first, so that its methods can serve as the buttons' handlers, and attach it last,
 * when the tree has filled the fields it works with. What depends on the player or the device,
 * such as the version text and the chosen language, is left to the component. Entry also makes
 * buttons for the account block and the rating popup.
 */
namespace Honkville.Game.App;

/// <summary>The settings popup and the language picker.</summary>
static class SettingsTemplate
{
    const float Width = Kit.PanelInnerWidth, HalfWidth = 380, RowHeight = 124;

    public static Node Build()
    {
        var popup = new SettingPopup { giftCodePopup = AccountTemplates.GiftCode };
        return Kit.Popup("txt_settings", onClose: popup.OnClickClose,
                Kit.Well(Width, 250,
                    SwitchRow(Art.Icons.Music, "txt_music", MusicButtonState.Build()).At(0, 54),
                    SwitchRow(Art.Icons.Sound, "txt_sound", SoundButtonState.Build()).At(0, -58)),
                Ui.Grid(2, new(HalfWidth, RowHeight), 20,
                    Entry(Art.Icons.Globe, "txt_language", popup.OnLangague).Named("Language"),
                    Entry(Art.Icons.Heart, "txt_rate_us", popup.OnRateUs).Named("Rate"),
                    Entry(Art.Icons.Ticket, "txt_gift_code", popup.OnGiftCodeBtn).Named("GiftCode"),
                    Entry(Art.Icons.Mail, "txt_contact", popup.OnClickContactBtn).Named("Contact")),
                AccountTemplates.Block(),
                SmallPrint(popup),
                TestTools(popup).As(out popup.testPanel))
            .Named("SettingPopup").With(popup);
    }

    /// <summary>
    /// Closing and OK do the same, since a tap on a row has already applied and saved the language.
    /// </summary>
    public static Node Language()
    {
        var panel = new LanguagePanel();
        return Kit.Popup("txt_language", onClose: panel.OnClickConfirm,
                Ui.Column(20, [.. Localization.Languages.Select(language => LanguageRow(panel, language))]),
                Kit.Button("txt_ok", Tone.Green, panel.OnClickConfirm).Named("OK"))
            .Named("LanguagePanel").With(panel);
    }

    /// <summary>Half a panel wide, with lettering small enough for the longest language.</summary>
    public static Node Entry(Sprite icon, string textKey, Action onClick, Tone? tone = null, float width = HalfWidth) =>
        Kit.Button(tone ??= Tone.Blue, onClick, width, RowHeight,
            Kit.Icon(icon, 74), Ui.Text(textKey, Lettering.On(tone, 40)).NoWiderThan(width - 140));

    /// <summary>
    /// The row is 70 narrower than the well around it. Icon and text hang on its left edge and the
    /// control on its right, so the control keeps its place however long the text is.
    /// </summary>
    static Node SwitchRow(Sprite icon, string textKey, Node control) =>
        Ui.Box(Width - 70, 100,
            Kit.Icon(icon, 88).Pin(Anchor.Left),
            Ui.Text(textKey, Lettering.Ink(50)).Pin(Anchor.Left, 116),
            control.Pin(Anchor.Right));

    /// <summary>
    /// The version label stays empty here and the red pill is only built; SettingPopup.Awake writes
    /// the one and shows or hides the other.
    /// </summary>
    static Node SmallPrint(SettingPopup popup) =>
        Ui.Row(20,
            Link(Art.Icons.Shield, Ui.Text("txt_privacy", Lettering.Caption), popup.OnClickPolicyButton).Named("Privacy"),
            Link(Art.Icons.Info, Ui.Label(out popup.versionTxt, Lettering.Caption), popup.OnClickVersionBtn).Named("Version")
                .With(Kit.Pill(out var news, Tone.Red, 130, 46).Named("NewVersion").At(Anchor.TopRight, -30, 4).Rotated(-8)
                    .As(out popup.newVSGo).Do(_ => news.Localize("txt_new_version"))));

    /// <summary>
    /// Takes its text as a finished node, because the privacy link has a translated text and the
    /// version link a label that is filled by code.
    /// </summary>
    static Node Link(Sprite icon, Node text, Action onClick) =>
        Kit.Tappable(Ui.Row(12, Kit.Icon(icon, 56), text).Sized(HalfWidth, 64), onClick);

    /// <summary>
    /// The row holds two looks, gold with a tick and plain white. Their order has to match
    /// LanguagePanel, which asks for state 0 when the language is selected and 1 when it is not.
    /// </summary>
    static Node LanguageRow(LanguagePanel panel, string language)
    {
        var row = Ui.Box(Width, 160, Look(Art.Kit.PlateGold).With(Kit.Icon(Art.Icons.Tick, 96).At(Anchor.Right, -86, 4)),
            Look(Art.Kit.PlateWhite));
        // LanguagePanel.ShowRows goes through these entries, so a row that is not entered here
        // would never change its look.
        panel.items[language] = row.Add(new StateMachine());
        return Kit.Tappable(row, () => panel.OnClickChangeLanguage(language)).Named(language);

        // The name is read under the row's own language, not the current one, so it stays the same
        // whichever language is in use.
        Node Look(Sprite plate) => Ui.Image(plate, Width, 160).With(
            Kit.Icon(Art.Icons.Named($"flag_{language}"), 116).At(Anchor.Left, 96, 4),
            Ui.Label(Localization.Table["txt_language_name"][language], Lettering.Ink(58)).Pin(Anchor.Left, 186, 4));
    }

    /// <summary>
    /// The tools are built for testers and players alike; SettingPopup.Awake hides them from anyone
    /// who is not a tester.
    /// </summary>
    static Node TestTools(SettingPopup popup) =>
        Ui.Grid(3, new(236, 84), 14,
                Kit.Field(out popup.txtlevel, 236, "txt_level", 84).Named("LevelField"),
                Tool("txt_test_goto", popup.BtnGoto),
                Tool("txt_test_coins", popup.Add100COin),
                Kit.Field(out popup.txtStar, 236, "txt_stars", 84).Named("StarField"),
                Tool("txt_test_stars", popup.AddStar),
                Tool("txt_test_quest", popup.CompleteQuest),
                Tool("txt_test_full_piggy", popup.FullPiggy),
                Tool("txt_test_next_piggy", popup.ShowNextPiggy),
                Tool("txt_test_reminders", MainUIController.Instance.mobildetest))
            .Named("TestTools").Padded(22).Backed(Art.Kit.Well).Do(_ =>
            {
                // Kit.Field assigns the text fields while the grid's children are made, so they
                // can be used only from here on. The level is taken over as the text changes, the
                // stars only when their button is pressed.
                popup.txtlevel.Changed += popup.OnLevelTyped;
                // Four characters keep both numbers at 9999 or less.
                popup.txtlevel.MaxLength = popup.txtStar.MaxLength = 4;
            });

    /// <summary>
    /// With no minimum size, the hit area can stay as small as the button; a larger one could reach
    /// over the neighbours, which are only 14 away.
    /// </summary>
    static Node Tool(string textKey, Action onClick) =>
        Kit.Button(textKey, Tone.Purple, onClick, 236, 84).Do(button => button.Require<HitArea>().MinSize = 0);
}
