namespace Honkville.Game.App;

/// <summary>The shop's red dot, lit while something free or some daily offer is still to be had.</summary>
public sealed class ShopButton : Component
{
    public Node notify = null!;

    public static void OnClickShop() => MainUIController.Instance.OnButtonShop_Onclick();

    public void SetNotifyShop() =>
        notify.Active = AdsController.Instance.CanShowAds(nameof(AdsSource.shop_free_coin))
            || DataController.Instance.gameData.lsBoughtBoosterInShop.Count < DailyOfferShop.Slots;

    protected override void OnEnable() => SetNotifyShop();
}
