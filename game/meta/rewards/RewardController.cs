namespace Honkville.Game.Meta;

/// <summary>A reward box. It shows what its opener has credited; all that it adds itself is the doubling for an ad.</summary>
public sealed class RewardController : Component
{
    public const string AppearState = "RewardAppear", DisappearState = "RewardPanelDisappear";

    const int FirstLevelWithDoubling = 7;

    public Node itemPanel = null!, rewardPanel = null!, adsBtn = null!;
    public Template itemRewardTemplate = null!;
    public Animator rewardPanelAnim = null!;
    public Skeleton boxSkeloton = null!;

    ItemRewardView? item;
    int coinQuantity;
    bool hasCoin, isClaimed;

    public ItemRewardView SpawnItem(ItemReward id, int quantity, int cardId = 0)
    {
        var view = Scene.Spawn<ItemRewardView>(itemRewardTemplate, itemPanel);
        view.InitData(id, quantity, cardId);
        hasCoin |= id == ItemReward.Coin;
        return view;
    }

    /// <summary>Shows what a card draw came to: coins, or a card with its id as the amount.</summary>
    public void SpawnDrawn(ItemData prize)
    {
        if (prize.id == ItemReward.Card)
            SpawnItem(prize.id, 1, cardId: prize.amount);
        else
            SpawnItem(prize.id, prize.amount).ShowDuplicate(prize.isDuplicateCard);
    }

    /// <summary>Offers to double a row of coins for an ad.</summary>
    public void SetItemView(ItemRewardView view, int quantity)
    {
        if (DataController.Instance.LevelCurrent < FirstLevelWithDoubling)
            return;
        (item, coinQuantity) = (view, quantity);
        SetActiveBtnAds(true);
    }

    public void SetActiveBtnAds(bool active) => adsBtn.Active = active;

    /// <summary>Shows the wrapped box opening, in place of the items, until <see cref="ShowReward"/>.</summary>
    public void OnBoxOpen()
    {
        rewardPanel.Active = false;
        boxSkeloton.Node.Active = true;
        boxSkeloton.Play("start");
    }

    public void ShowReward()
    {
        boxSkeloton.Node.Active = false;
        rewardPanel.Active = true;
        Appear();
    }

    public void Appear()
    {
        rewardPanelAnim.Play(AppearState);
        SoundController.Play(FXSound.Fx_Reward);
    }

    public void OnClickClaim()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        Time.Scale = 1;
        if (hasCoin)
            MainUIController.Present?.FlyCoin(itemPanel.Position);
        rewardPanelAnim.Play(DisappearState);
        Node.Destroy(BasePanel.HideSeconds);
        TutorialMainSceneController.Present?.ShowTutCollection2();
    }

    public void OnClickClaimX2()
    {
        SetActiveBtnAds(false);
        AdsController.Instance.ShowVideoReward(DoubleCoins, null, AdsSource.double_daily_reward);
    }

    protected override void OnEnable() => Appear();

    void DoubleCoins()
    {
        int doubled = 2 * coinQuantity;
        DataController.Instance.AddCoins(coinQuantity);
        item.IfAlive()?.InitData(ItemReward.Coin, doubled);
        item.IfAlive()?.PlayFX();
        FirebaseAnalyticsController.Instance.EarnCoin(coinQuantity, Earn_coin.WatchAds_Double_Coin);
        CoinReports.EarnResource(doubled, EarnResourceDetail.X2_Reward);
    }
}
