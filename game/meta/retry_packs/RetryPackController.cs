namespace Honkville.Game.Meta;

/// <summary>A retry pack on the lose panel.</summary>
public sealed class RetryPackController(int index) : Component
{
    const float LingerSeconds = 0.5f;

    public PackItems lsItems = null!;
    public KorlIAPButton btnBuy = null!;

    public void OnClickBuyComplete(Goods goods)
    {
        goods.Present();
        ShopController.RefreshSurroundings();
        Node.Destroy(LingerSeconds, realTime: true);
    }

    protected override void OnEnable()
    {
        var pack = RetryPacks.Read().retryPacks[index];
        Prefs.SetInt(RetryPackManager.AttemptsKey, pack.countLoseShowPack);
        btnBuy.Sell(pack.Goods);
        lsItems.Show(btnBuy.Goods.Items);
    }
}
