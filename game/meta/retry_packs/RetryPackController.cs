/*
 * Each enabling reads the pack table afresh and puts the pack at index on sale; a completed
 * purchase presents the goods and then removes the node.
 */
namespace Honkville.Game.Meta;

/// <summary>A retry pack on the lose panel.</summary>
public sealed class RetryPackController(int index) : Component
{
    const float LingerSeconds = 0.5f;

    public PackItems lsItems = null!;
    public KorlIAPButton btnBuy = null!;

    RetryPacks retryPackData = null!;

    public void OnClickBuyComplete(Goods goods)
    {
        goods.Present();
        ShopController.RefreshSurroundings();
        Node.Destroy(LingerSeconds, realTime: true);
    }

    public void LoadData() => retryPackData = RetryPacks.Read();

    public void SetUp()
    {
        var pack = retryPackData.retryPacks[index];
        // RetryPackManager offers no further pack while countOfFirstWin is below this number.
        Prefs.SetInt(RetryPackManager.AttemptsKey, pack.countLoseShowPack);
        btnBuy.Sell(pack.Goods);
        // The items come from the button, so Sell must run first.
        lsItems.Show(btnBuy.Goods.Items);
    }

    protected override void OnEnable()
    {
        LoadData();
        SetUp();
    }
}
