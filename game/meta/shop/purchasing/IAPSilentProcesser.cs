using Honkville.Platform.Store;

namespace Honkville.Game.Meta;

/// <summary>Delivers, as the splash ends, the purchases that were paid for while the game was closing.</summary>
public sealed class IAPSilentProcesser : Component
{
    public bool canProcessIAP;

    readonly List<Purchase> iapPacks = [];

    public void OnCompletePurchase(Purchase purchase) => iapPacks.Add(purchase);

    // Late in the frame in which the splash allows it, so that the next scene is built for a player who has paid.
    protected override void LateUpdate()
    {
        if (!canProcessIAP)
            return;
        Node.Destroy();
        foreach (var purchase in Outside.Store.Unconfirmed)
            OnCompletePurchase(purchase);
        foreach (var goods in Checkout.CatchUp(iapPacks))
        {
            LogPack(IAPPackController.Instance.GetPackById(goods.ProductId));
            StaticData.itemReward.AddRange(goods.Items.Where(item => item.id != ItemReward.Card));
        }
    }

    static void LogPack(Pack? pack)
    {
        if (pack is null)
            return;
        Log.Info("ProcessPurchase call");
        if (pack.rubyAmount > 0)
            Log.Info($"pack.rubyAmount call {pack.rubyAmount}");
        if (pack.itemIds.Length > 0)
            Log.Info($"pack.itemIds.Length call {pack.itemIds.Length}");
    }
}
