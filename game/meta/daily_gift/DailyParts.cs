namespace Honkville.Game.Meta;

/// <summary>The pieces that the gift, the wheel and the video corner share. The offers take their home buttons too.</summary>
static class DailyParts
{
    /// <summary>A home column's button, with a red dot.</summary>
    public static Node HomeButton(Sprite icon, Tone tone, string captionKey, Action onClick, out Node notify) =>
        Kit.FeatureButton(icon, tone, out var caption, onClick).With(Kit.Alert().As(out notify))
            .Do(_ => caption.Localize(captionKey));

    /// <summary>Lays a countdown, hidden at first, over a home button's caption.</summary>
    public static Node WithCountdown(this Node button, out Node pill, out Label time)
    {
        var caption = button.Require<Label>().Node.Parent!;
        caption.With(Kit.Pill(out time, Tone.Deep, caption.Size.X, caption.Size.Y).Named("Countdown").Hidden().As(out pill));
        return button;
    }

    /// <summary>A quiet line with a countdown after it.</summary>
    public static Node TimeLine(string textKey, TextStyle style, out Label time) =>
        Ui.Row(36, Ui.Text(textKey, style).NoWiderThan(520), Kit.Timer(out time, 270));

    /// <summary>Gives a cell the shade and the tick of a reward that has been taken.</summary>
    public static Node Claimable(this Node plate, ItemBooster cell, float tickScale) =>
        plate.With(cell).With(
            Ui.Fill(Tone.Cream.Outline.WithAlpha(0.42f), cornerRadius: 36).Fill(new(2, 2, 2, 8)).Hidden().As(out cell.blackImg),
            Ui.Skeleton(Rigs.Kit.ClaimedTick).Named("Tick").Scaled(tickScale).Hidden().As(out cell.tick).PoppingIn());

    /// <summary>A panel as wide as a sheet, and as tall as its content.</summary>
    public static Node WidePanel(Node ribbon, Action onClose, params ReadOnlySpan<Node?> content) =>
        Kit.Panel(ribbon, onClose, content).Sized(Kit.SheetInnerWidth + 110, 0)
            .Do(panel => panel.Find("Close")!.At(Anchor.TopRight, -40, 44));
}
