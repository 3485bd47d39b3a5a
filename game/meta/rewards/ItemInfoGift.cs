namespace Honkville.Game.Meta;

/// <summary>One line of a list of what a box holds.</summary>
public sealed class ItemInfoGift : Component
{
    public Label amountGiftTxt = null!;
    public Image itemImage = null!;

    public void SetDataGift(int amount, Sprite? sprite) => (amountGiftTxt.Text, itemImage.Sprite) = ($"x{amount}", sprite);
}
