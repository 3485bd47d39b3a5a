namespace Honkville.Game.App;

/// <summary>A reward's icon with its amount.</summary>
public sealed class ItemDisplay : Component
{
    const int MinutesPerHour = 60;

    Image icon = null!;
    Label amountTxt = null!;

    public static Node Build(out ItemDisplay display, float size = 130)
    {
        display = new();
        return Kit.Icon(null, size).As(out display.icon).With(display)
            .With(Ui.Label(out display.amountTxt, Lettering.On(Tone.Orange, Math.Max(30, size * 0.3f))).At(Anchor.Bottom, 0, 4));
    }

    public static Node Build(ItemData item, float size = 130) => Build(out var display, size).Do(_ => display.Init(item));

    /// <summary>"x3", or for unlimited energy "30m" or "2h".</summary>
    public static string AmountText(ItemData item) => item switch
    {
        { id: not ItemReward.Energy } => $"x{item.amount}",
        { amount: < MinutesPerHour } => $"{item.amount}m",
        _ => $"{item.amount / MinutesPerHour}h",
    };

    public void Init(ItemData item) =>
        (icon.Sprite, amountTxt.Text) = (SpritesData.Items.GetSpitesWithId((int)item.id), AmountText(item));
}
