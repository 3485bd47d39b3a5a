/*
 * Builds two form controls, a text field and a drop-down list, each from the field picture with
 * labels laid over it. Both methods make the nodes first and then hand them to a behaviour
 * component, which the caller receives through the out parameter.
 */
namespace Honkville.Game;

public static partial class Kit
{
    const float FieldHeight = 100, OptionHeight = 76;

    /// <summary>
    /// Text and placeholder share the same insets, so the hint stands where the typing will.
    /// Without a key there is no placeholder node, and the component is given null.
    /// </summary>
    public static Node Field(out TextField field, float width, string? placeholderKey = null, float height = FieldHeight)
    {
        var style = Lettering.Ink(height * 0.46f);
        var caret = Ui.Box(4, height * 0.52f, Ui.Fill(Tone.Teal.Shade, cornerRadius: 2)).Hidden();
        var placeholder = placeholderKey is null ? null : Ui.Text(placeholderKey, style with { Color = Palette.SoftInk.WithAlpha(0.6f) }).Fill(new(28, 0, 28));
        var text = Ui.Label(out var label, style).Fill(new(28, 0, 28)).With(caret);
        return Ui.Image(Art.Kit.Field, width, height).With(placeholder, text).With(new TextField(label, caret) { Placeholder = placeholder }, out field);
    }

    /// <summary>
    /// Opens downwards. Each option's button is named after its text; a tap anywhere else only closes the list.
    /// </summary>
    public static Node Dropdown(out Dropdown dropdown, IReadOnlyList<string> options, float width, float height = FieldHeight)
    {
        const float everywhere = 20000;
        var rows = Ui.Column(0).Padded(20).Backed(Art.Kit.PlateWhite).Pin(Anchor.Top, 0, -height).Blocking();
        var list = Ui.Layer().Ordered(Layers.Notices - 1);
        var box = Ui.Image(Art.Kit.Field, width, height).With(
            Ui.Label(out var caption, Lettering.Ink(height * 0.4f)).Fill(new(Left: 24, Right: height * 0.8f)),
            Icon(Art.Icons.Arrow, height / 2).At(Anchor.Right, -height / 2).Rotated(-90),
            list);
        // A local copy, because the lambda below may not capture an out parameter.
        var control = dropdown = box.Add(new Dropdown(caption, list, options));
        // Added before the rows, so that they lie over it and get their taps first.
        list.With(Ui.Box(everywhere, everywhere).Named("Elsewhere").OnClick(control.Toggle), rows);
        foreach (var (index, option) in options.Index())
        {
            // The loop gives each row its own index to capture. The minimum hit size is lifted so
            // that a row's touch area doesn't grow over its neighbours.
            rows.With(Ui.Label(option, Lettering.Ink(38)).Sized(width - 40, OptionHeight).Named(option).OnClick(() => control.Choose(index))
                .Do(row => row.Require<HitArea>().MinSize = 0));
        }
        return box.OnClick(control.Toggle);
    }
}
