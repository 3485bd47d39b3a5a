namespace Honkville.Game.Meta;

/// <summary>An item pack's cell, hidden until it is given a pack.</summary>
public sealed class PackShop : Component
{
    public PackItems lsItems = null!;
    public KorlIAPButton btnBuy = null!;

    /// <summary>Only the starter pack's cells have one.</summary>
    public Label? starterPackTime;

    public ShopInfo? staterpackData { get; private set; }

    public void SetUpPack(ShopInfo pack)
    {
        staterpackData = pack;
        btnBuy.Sell(pack.Goods);
        lsItems.Show(btnBuy.Goods.Items);
        (Node.Name, Node.Active) = (pack.id, true);
    }

    public void OnButtonBuyCompleted(Goods goods)
    {
        Time.Scale = 1;
        goods.Present();
        ShopController.RefreshSurroundings();
    }
}
