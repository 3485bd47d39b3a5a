/*
 * A cell sells one coin pack: ShopController gives it the pack, its KorlIAPButton runs the
 * purchase, and the completed goods are celebrated from the pack's picture.
 */
namespace Honkville.Game.Meta;

/// <summary>A coin pack's cell, hidden until it is given a pack.</summary>
public sealed class CoinShop : Component
{
    public Node iconPack = null!;
    public Label coinTxt = null!;
    public KorlIAPButton btnBuy = null!;

    public void SetUpPack(string idPack, int priceCoin)
    {
        coinTxt.Text = $"{priceCoin}";
        btnBuy.Sell(Goods.Coins(idPack, priceCoin));
        (Node.Name, Node.Active) = (idPack, true);
    }

    public void OnClickBuy()
    {
        // Only a warning and an analytics event; neither stops the purchase, which the button's
        // KorlIAPButton carries on.
        ShopController.WarnIfOffline();
        Outside.Analytics.LogEvent("buy_inapp",
            ("inapp_action", "click_buy"), ("inapp_id", btnBuy.Goods.ProductId), ("level", Audience.Level));
    }

    public void OnButtonBuyCompleted(Goods goods)
    {
        Time.Scale = 1;
        ShopController.Celebrate(goods.Items, iconPack);
    }
}
