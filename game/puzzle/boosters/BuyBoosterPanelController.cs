/*
 * Offers two ways to a booster, which meet in Deliver: coins bring the full quantity, a watched
 * video brings one. Deliver adds the stock, refreshes the bar's button and closes the panel.
 */
namespace Honkville.Game.Puzzle;

/// <summary>Sells a few of a booster for coins, or one for a video.</summary>
public sealed class BuyBoosterPanelController : BoosterPanel
{
    public int quantity = 3;
    public Label quantityTxt = null!, priceTxt = null!;
    public VideoAdsButton adsButton = null!;
    public AdsSource adsType;

    int Total => quantity * boosterData.price;

    public override void Init(int boosterId)
    {
        // The base call must come first, since Total reads the price from the boosterData that it
        // sets.
        base.Init(boosterId);
        priceTxt.Text = $"{Total}";
        quantityTxt.Text = $"+{quantity}";
        if (BoosterKind.WithId(boosterId) is { } kind)
            adsType = adsButton.adsType = kind.Placement;
    }

    public void OnClickBuy()
    {
        using var oneWrite = DataController.Instance.SaveAsOne();
        // When the payment fails, nothing is delivered and the panel stays open.
        if (LevelCosts.PayCoins(Total, Spend_coin.Booster_In_Game, SpendResourceDetail.Buy_Booster_in_Game))
            Deliver(quantity, "buy_booster_gameplay");
    }

    public void OnClickWatchAds() => AdsController.Instance.ShowVideoReward(OnUserEarnedReward, null, adsType);

    public void OnUserEarnedReward()
    {
        AdsController.Instance.OnWatchAdsCompleted($"{adsType}");
        Deliver(1, "ads_booster");
    }

    void Deliver(int amount, string source)
    {
        DataController.Instance.AddBooster(boosterData.id, amount, source);
        // InitBooster fetches the booster's data anew, so it has to follow AddBooster; the button
        // can then leave its empty state.
        Scene.Find<BoosterBarController>()?.GetBoosterBtn(boosterData.id)?.InitBooster();
        OnClickClose();
    }
}
