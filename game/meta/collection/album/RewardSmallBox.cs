/*
 * Adds to the shared album box a preview of its gifts, rebuilt on each tap that comes before the
 * claim.
 */
namespace Honkville.Game.Meta;

/// <summary>The gift for completing a type. Until then, a tap shows what it holds.</summary>
public sealed class RewardSmallBox : AlbumBox
{
    public Template itemGift = null!;
    public Node infoGift = null!;
    public BoxCollection infoGiftPanel = null!;

    /// <summary>
    /// The upper end of the range that Gifts lets through, so cards are kept here.
    /// </summary>
    protected override ItemReward LastItem => ItemReward.Card;

    protected override string Source => "small_box_collection";

    public void ReceiveSmallReward() => Receive();

    protected override void ShowInfoGift()
    {
        // Without this, every tap would add the same gifts to the panel again.
        infoGift.DestroyChildren();
        SetDataGiftCollection();
        infoGiftPanel.OnGiftBoxClick();
    }

    void SetDataGiftCollection()
    {
        foreach (var item in Gifts)
            Scene.Spawn<ItemInfoGift>(itemGift, infoGift).SetDataGift(item.amount, item.id.Icon);
    }
}
