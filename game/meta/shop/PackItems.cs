namespace Honkville.Game.Meta;

/// <summary>The rows that say what a pack holds; those that it does not need are hidden.</summary>
public sealed class PackItems(IReadOnlyList<ItemInfoGift> rows) : Component
{
    public void Show(IReadOnlyList<ItemData> items)
    {
        foreach (var (i, row) in rows.Index())
            row.Node.Active = i < items.Count;
        foreach (var (row, item) in rows.Zip(items))
            (row.itemImage.Sprite, row.amountGiftTxt.Text) = (item.id.Icon, item.id.AmountText(item.amount));
    }
}
