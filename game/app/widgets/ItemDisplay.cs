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

    /// <summary>Displays side by side, for <see cref="ShowAll"/>.</summary>
    public static Node Row(out ItemDisplay[] displays, int count, float size, float spacing)
    {
        var row = Ui.Row(spacing);
        displays = new ItemDisplay[count];
        for (int i = 0; i < count; i++)
            row.With(Build(out displays[i], size));
        return row;
    }

    /// <summary>An item to a display; the displays left over are hidden.</summary>
    public static void ShowAll(ItemDisplay[] displays, ItemData[] items)
    {
        foreach (var (i, display) in displays.Index())
        {
            display.Node.Active = i < items.Length;
            if (i < items.Length)
                display.Init(items[i]);
        }
    }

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
