namespace Honkville.Game;

// Green advances, orange offers, blue informs, red destroys. A button is found by its node's name.
public static partial class Kit
{
    public const float ButtonWidth = 440, ButtonHeight = 140;

    /// <summary>A button with a localized caption, named after its key until it is given another name.</summary>
    public static Node Button(string textKey, Tone tone, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(tone, onClick, width, height, Caption(textKey, tone, height).NoWiderThan(width - height / 2)).Named(textKey);

    /// <summary>A button with an icon before its caption.</summary>
    public static Node Button(Sprite icon, string textKey, Tone tone, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(tone, onClick, width, height, Icon(icon, height * 0.62f), Caption(textKey, tone, height).NoWiderThan(width - height * 1.2f)).Named(textKey);

    /// <summary>A button with anything on its face, side by side.</summary>
    public static Node Button(Tone tone, Action? onClick, float width, float height, params ReadOnlySpan<Node?> content)
    {
        var face = Ui.Row(height / 10, content).Named("Face");
        var body = Ui.Image(null, 0).Fill().With(face).As(out Image picture);
        return Pressable(Ui.Box(width, height, body), body, onClick).With(new ButtonFace(tone, picture, face));
    }

    /// <summary>Pays coins.</summary>
    public static Node PriceButton(out Label price, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Tone.Green, onClick, width, height, Icon(Art.Icons.Coin, height * 0.58f), Ui.Label(out price, FaceLettering(Tone.Green, height)));

    /// <summary>Pays by watching a video.</summary>
    public static Node VideoButton(string textKey, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Art.Icons.Video, textKey, Tone.Orange, onClick, width, height);

    /// <summary>A square button with only a picture: orange, green, blue or teal.</summary>
    public static Node IconButton(Sprite icon, Tone tone, Action? onClick, float size = 116) =>
        Tappable(Ui.Image(Art.Kit.Named($"square_{tone.Name}"), size).With(Icon(icon, size * 0.64f).At(0, size * 0.06f)), onClick);

    public static Node CloseButton(Action? onClick) => Tappable(Ui.Image(Art.Kit.Close, 112), onClick).Named("Close");

    /// <summary>A medallion with a caption under it, as in the home screen's columns.</summary>
    public static Node FeatureButton(Sprite icon, Tone tone, out Label caption, Action? onClick, Tone? captionTone = null) =>
        Tappable(Medallion(icon, tone).With(Pill(out caption, captionTone ?? Tone.Orange, 164, 48).At(Anchor.Bottom, 0, 2)), onClick);

    /// <summary>Makes a button of any picture: it squashes under the finger, clicks, and greys when switched off.</summary>
    public static Node Tappable(Node look, Action? onClick) => Pressable(Ui.Box(look.Size.X, look.Size.Y, look), look, onClick);

    /// <summary>One position of a switch; a switch shows one of two.</summary>
    public static Node Switch(bool on, Action? onClick) =>
        Tappable(Ui.Image(on ? Art.Kit.SwitchOn : Art.Kit.SwitchOff).With(Ui.Image(Art.Kit.SwitchKnob).At(on ? 46 : -46, 0)), onClick);

    /// <summary>One position of a tab; a tab shows one of two.</summary>
    public static Node Tab(string textKey, bool on, Action? onClick, float width = 270) =>
        Tappable(
            Ui.Image(on ? Art.Kit.TabOn : Art.Kit.TabOff, width, 104)
                .With(Ui.Text(textKey, Lettering.On(on ? Tone.Orange : Tone.Teal, 40)).NoWiderThan(width - 44)),
            onClick);

    /// <summary>The lettering of a button's face.</summary>
    public static TextStyle FaceLettering(Tone tone, float buttonHeight) => Lettering.On(tone, buttonHeight * 0.42f);

    public static Node Caption(string textKey, Tone tone, float buttonHeight) => Ui.Text(textKey, FaceLettering(tone, buttonHeight));

    static Node Pressable(Node button, Node body, Action? onClick) =>
        button.With(new Button(), out var control).With(new PressFeel(body)).Do(_ => control.Clicked += onClick);
}
