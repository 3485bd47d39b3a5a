namespace Honkville.Game;

public static partial class Kit
{
    /// <summary>The states of a popup's animator.</summary>
    public const string Appear = "Appear", Disappear = "Disappear";

    /// <summary>The width that a panel's content may have.</summary>
    public const float PanelInnerWidth = 780, SheetInnerWidth = 900;

    /// <summary>The usual popup: a <see cref="Panel"/> over the dimmed screen. Its animator is on the returned node.</summary>
    public static Node Popup(string titleKey, Action? onClose, params ReadOnlySpan<Node?> content) => Overlay(Panel(Ribbon(titleKey), onClose, content));

    /// <summary>
    /// Any window over the dimmed screen, above the popups already open, shrunk if the screen has no room for it.
    /// It plays <see cref="Appear"/> when enabled; during <see cref="Disappear"/> it takes no more taps.
    /// </summary>
    /// <param name="dim">Deeper than the usual for a window with a bright back of its own, whose light would show what lies under it.</param>
    public static Node Overlay(Node window, Color? dim = null)
    {
        var dimmer = Ui.Fill(dim ?? Palette.Dimmer).Named("Dimmer").Blocking();
        var animator = new Animator(
            new Clip(Appear)
                .Value(open => window.Touchable = open > 0, (0, 1))
                .Alpha(dimmer, (0, 0), (0.18f, 1))
                .Alpha(window, (0, 0), (0.1f, 1))
                .Scale(window, (0, 0.7f), (0.2f, 1.06f, Ease.OutQuad), (0.32f, 1)),
            new Clip(Disappear)
                .Value(open => window.Touchable = open > 0, (0, 0))
                .Alpha(dimmer, (0, 1), (0.2f, 0))
                .Alpha(window, (0.06f, 1), (0.16f, 0))
                .Scale(window, (0, 1), (0.16f, 0.75f, Ease.InBack)))
        { DefaultState = Appear, RealTime = true };
        return Ui.Canvas(Layers.Popups, dimmer, SafeArea(Ui.Layer(window).With(new ShrinkToFit(window)))).With(animator).With(new PopupDepth());
    }

    /// <summary>A framed cream panel around a column of content, under a ribbon. No close button without an action for it.</summary>
    public static Node Panel(Node? ribbon, Action? onClose, params ReadOnlySpan<Node?> content) =>
        Ui.Column(32, content).Named("Panel").Sized(PanelInnerWidth + 140, 0).Padded(new(70, ribbon is null ? 90 : 150, 70, 92)).Backed(Art.Kit.Panel).With(
            ribbon?.At(Anchor.Top, 0, -4).Floating(),
            onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, -18, ribbon is null ? -18 : 44).Floating());

    /// <summary>
    /// A tall panel for a long list, whose content places itself. With an action to close it, it is a popup; without, it
    /// fills a page of the home screen.
    /// </summary>
    public static Node Sheet(Node ribbon, Action? onClose, params ReadOnlySpan<Node?> content)
    {
        const float width = SheetInnerWidth + 120, popupHeight = 1560, aboveFrame = 110;
        var frame = Ui.Image(Art.Kit.Panel, width, popupHeight).With(
            Ui.Layer(content).Fill(new(60, 104, 60, 70)),
            ribbon.At(Anchor.Top, 0, -4).Scaled(0.86f),
            onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, -40, 40));
        if (onClose != null)
            return Overlay(frame);
        return Ui.Layer(frame.Fill(new(Top: aboveFrame, Bottom: 40)).Do(tall =>
            (tall.AnchorMin, tall.AnchorMax, tall.SizeDelta) = (Anchor.Bottom, Anchor.Top, tall.SizeDelta with { X = width })));
    }

    /// <summary>Red, teal or purple.</summary>
    public static Node Ribbon(string titleKey, Tone? tone = null) => Ribbon(out var title, tone).Do(_ => title.Localize(titleKey));

    public static Node Ribbon(out Label title, Tone? tone = null) =>
        Ui.Image(Art.Kit.Named($"ribbon_{(tone ??= Tone.Red).Name}"), 1020, 220).Named("Ribbon")
            .With(Ui.Label(out title, Lettering.On(tone, Lettering.Title)).NoWiderThan(680).At(0, 34));

    /// <summary>Running text across a panel.</summary>
    public static Node Paragraph(string textKey, params object?[] values) => Ui.Text(textKey, Lettering.Body, values).NoWiderThan(PanelInnerWidth - 40);

    public static Node Paragraph(out Label text) => Ui.Label(out text, Lettering.Body).NoWiderThan(PanelInnerWidth - 40);
}
