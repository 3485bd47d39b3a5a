using Honkville.Platform.Cloud;
using Honkville.Platform.Store;

namespace Honkville.Game.Services;

/// <summary>The stand-in store's sheet and the stand-in sign-in's chooser. Both say what they are.</summary>
static class StandInTemplates
{
    const float Width = Kit.PanelInnerWidth;

    /// <summary>
    /// The largest size of an icon; a long list of goods gets smaller ones.
    /// </summary>
    const float GoodsSize = 96;

    /// <param name="goods">What the product brings, shown beside the store's own words so that nobody buys a name.</param>
    public static Node PurchaseSheet(Question<bool> question, Product product, IReadOnlyList<ItemData> goods) =>
        Kit.Overlay(Kit.Panel(Kit.Ribbon("stand_in_store", Tone.Teal), onClose: null,
            Kit.Well(Width, 300,
                Kit.Medallion(Art.Icons.Shop, Tone.Blue, 210).At(Anchor.Left, 135),
                Ui.Column(4,
                    Ui.Label(product.Title, Lettering.Ink(52)).NoWiderThan(480),
                    product.Description is "" ? null : Ui.Label(product.Description, Lettering.Caption).NoWiderThan(480),
                    Ui.Label(product.Price, Lettering.On(Tone.Green, 72)).NoWiderThan(480)).At(115, 0)),
            goods.Count > 0 ? Ui.Column(4, Ui.Text("stand_in_you_get", Lettering.Ink(40)).NoWiderThan(Width), Goods(goods)).Named("Goods") : null,
            Kit.Paragraph("stand_in_no_charge"),
            Ui.Row(24,
                Kit.Button("stand_in_cancel", Tone.Blue, () => question.Answer(false), 370).Named("Cancel"),
                Kit.Button("stand_in_buy", Tone.Green, () => question.Answer(true), 370).Named("Buy"))))
        .Named("PurchaseSheet").With(question);

    /// <summary>
    /// Closing the panel answers null, which stands for no account chosen. Each row's button
    /// answers with its own account.
    /// </summary>
    public static Node AccountChooser(Question<CloudUser?> question, IReadOnlyList<CloudUser> accounts) =>
        Kit.Overlay(Kit.Panel(Kit.Ribbon("stand_in_accounts", Tone.Teal), () => question.Answer(null),
            Ui.Column(18, [.. accounts.Select((account, i) => Account(account, i, () => question.Answer(account)))]),
            Ui.Text("stand_in_accounts_note", Lettering.Caption).NoWiderThan(Width - 40)))
        .Named("AccountChooser").With(question);

    // As the shop's own cells say it: an hour and a half of fuel is "1.5h".
    static Node Goods(IReadOnlyList<ItemData> goods)
    {
        const float spacing = 22;
        // Icons and gaps together must fit the panel. Eight icons at full size would need 8 × 96 +
        // 7 × 22 = 922, and if Width is less, each shrinks to an equal share of what the gaps
        // leave. The caller leaves this row out when there are no goods.
        float size = Math.Min(GoodsSize, (Width - spacing * (goods.Count - 1)) / goods.Count);
        // A label may be wider than its icon by one gap, which is the distance between
        // neighbouring centres, so long amounts can touch but not overlap.
        return Ui.Row(spacing, [.. goods.Select(item => Ui.Box(size, size + 40,
            Kit.Icon(item.id.Icon, size).At(0, 16),
            Ui.Label(item.id.AmountText(item.amount), Lettering.On(Tone.Orange, 32)).NoWiderThan(size + spacing)
                .At(Anchor.Bottom, 0, 14)))]);
    }

    /// <summary>
    /// The picture follows the account's place in the list, starting from avatar_0, and not the
    /// account itself.
    /// </summary>
    static Node Account(CloudUser account, int index, Action onChosen) =>
        Kit.Tappable(
            Kit.Plate(Width, 180,
                Kit.Icon(Art.Avatars.Named($"avatar_{index}"), 140).At(Anchor.Left, 100, 4),
                Ui.Label(account.DisplayName, Lettering.Ink(Lettering.Heading)).Pin(Anchor.Left, 200, 4),
                Kit.Icon(Art.Icons.Arrow, 76).At(Anchor.Right, -76, 4)),
            onChosen).Named(account.DisplayName);
}
