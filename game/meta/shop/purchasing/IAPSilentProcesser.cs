namespace Honkville.Game.Meta;

/// <summary>Delivers, as the splash ends, the purchases that were paid for while the game was closing.</summary>
public sealed class IAPSilentProcesser : Component
{
    public bool canProcessIAP;

    // Late in the frame in which the splash allows it, so that the next scene is built for a player who has paid.
    protected override void LateUpdate()
    {
        if (!canProcessIAP)
            return;
        Node.Destroy();
        foreach (var goods in Checkout.CatchUp(Outside.Store.Unconfirmed))
        {
            Log.Info($"ProcessPurchase call {goods.ProductId}");
            StaticData.itemReward.AddRange(goods.Items.Where(item => item.id != ItemReward.Card));
        }
    }
}
