namespace Honkville.Game.Meta;

/// <summary>The shop's page: it fills the cells from the table, and shows those that are on offer.</summary>
public sealed class ShopController : Component, IMessageHandle
{
    const int LastLevelWithoutMore = 4;

    /// <summary>The first two are the starter pack's tiers.</summary>
    public List<PackShop> lsPackShop = [];

    public List<CoinShop> lsCoinShop = [];
    public ScrollView content = null!;
    public Node removeAds = null!, coinPacks = null!;

    static GameData Record => DataController.Instance.gameData;

    /// <summary>
    /// Shows that items have been bought or won here, and tells a level under the shop. The coins fly to the home screen's
    /// balance, or in a level to the out-of-moves offer's, which is what the player came to the shop for.
    /// </summary>
    public static void Celebrate(IReadOnlyList<ItemData> items, Node from)
    {
        Rewards.Celebrate(items, from.Position);
        Effects.PlayAt(Effects.Sparkle, from.Position);
        int coins = items.Where(item => item.id.IsCoins).Sum(item => item.amount);
        if (coins > 0)
            Effects.PlayAt(OfferParts.CoinBurst, from.Position);
        SoundController.Play(FXSound.Fx_Reward);
        RefreshSurroundings();
        if (coins > 0 && MainUIController.Present is null)
            NoMovesPopup.Present?.CoinsArrived(from.Position, coins).Forget();
    }

    /// <summary>Brings up to date whatever shows a balance or the shop's red dot without following the record.</summary>
    public static void RefreshSurroundings()
    {
        Scene.Find<ShopButton>()?.SetNotifyShop();
        NoMovesPopup.Present?.UpdateCoin();
        Scene.Find<BoosterBarController>()?.UpdateBoosterBar();
    }

    /// <summary>The purchase still goes to the store, which reports its own failure.</summary>
    public static void WarnIfOffline()
    {
        if (!Device.IsOnline)
            NoticePopup.Show(Localization.Text("txt_shop_offline"));
    }

    public void Handle(Message message) => ShowWhatIsOnOffer();

    public void ResetContent() => content.Share = 0;

    public void GotoCoinPack()
    {
        Canvas.ForceUpdate(Node.Top);
        content.Offset = content.OffsetOf(coinPacks);
    }

    public void OnButtonMore() =>
        lsPackShop[0].Node.Active = !Record.isRemoveAds && !Record.isStarterPackRecv && Record.currentLevel > LastLevelWithoutMore
            && OfferClock.Now - Record.starterPackTimeStamp < StarterPack.TierSeconds;

    protected override void Awake()
    {
        var lsShopInfo = ListShopInfo.Read().listShops;
        var byKind = lsShopInfo.ToLookup(pack => pack.IsCoinPack);
        foreach (var (cell, pack) in lsCoinShop.Zip(byKind[true]))
            cell.SetUpPack(pack.id, pack.coinValue);
        foreach (var (cell, pack) in lsPackShop.Zip(byKind[false]))
            cell.SetUpPack(pack);
        ShowWhatIsOnOffer();
        Node.Add(new Subscription(CarMessageType.OnBuyIAP, Handle));
    }

    protected override void OnEnable() => StartRoutine(OfferClock.Every(1, ShowWhatIsOnOffer));

    void ShowWhatIsOnOffer()
    {
        removeAds.Active = !Record.isRemoveAds;
        StarterPack.Settle();
        foreach (var (tier, cell) in lsPackShop.Take(StarterPack.Tiers).Index())
        {
            cell.Node.Active = cell.staterpackData != null && StarterPack.IsOnOffer && tier == StarterPack.TierIndex;
            cell.starterPackTime?.Text = OfferClock.Text(Record.starterPackTimeDuration);
        }
    }
}
