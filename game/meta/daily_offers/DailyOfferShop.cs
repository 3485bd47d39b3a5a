/*
 * Keeps the shop's daily block current with a check that repeats every second while the block is
 * enabled. The check renews the offers if they are due, has the slots show the saved draw, and
 * then updates the count of free videos left. Offers and bought marks live in GameData and the
 * day's views in Prefs, so they outlast this component. A watched video ends in GrantFreeCoins,
 * which repeats the check at once.
 */
namespace Honkville.Game.Meta;

/// <summary>The top of the shop: coins for a video, and two booster offers that are drawn at midnight and at noon.</summary>
public sealed class DailyOfferShop : Component
{
    public const int Slots = 2, Noon = 12;

    const string Placement = nameof(AdsSource.shop_free_coin);

    public List<ItemOfferShop> slots = [];
    public VideoAdsButton adsBtn = null!;
    public Label amountCoinTxt = null!, countWatchAdsTxt = null!, timeLeftTxt = null!;
    public Node itemAds = null!;

    /// <summary>Takes the ad button's place, with the time to midnight, once the day's views are used up.</summary>
    public Node usedUp = null!;

    ItemOfferData itemOfferData = null!;

    static GameData Record => DataController.Instance.gameData;
    static AdsController Ads => AdsController.Instance;
    static int ViewsToday { get => Prefs.GetInt(PrefKeys.ShopAdsToday); set => Prefs.SetInt(PrefKeys.ShopAdsToday, value); }

    public List<ItemOffer> GetRandomListItem() => itemOfferData.Draw(Slots);

    public void OnWatchAdsGetFreeCoin() => Ads.ShowVideoReward(GrantFreeCoins, null, AdsSource.shop_free_coin);

    /// <summary>Draws new offers if this half of the day has had none.</summary>
    public void CheckAndResetBooster()
    {
        // Any difference counts as a new day, even a clock set back. Both flags are cleared, so a
        // first check at 15:00 also passes through the noon step below and still draws just once.
        if (Record.resetedDay != DataController.TodayText)
        {
            Record.resetedDay = DataController.TodayText;
            Record.isResetedBoosterInShop = Record.isResetMiddle = false;
            ViewsToday = 0;
        }
        if (Time.Now.Hour >= Noon && !Record.isResetMiddle)
            (Record.isResetedBoosterInShop, Record.isResetMiddle) = (false, true);
        // A stored list that is too short for the cards is replaced too, whatever the flag says.
        if (!Record.isResetedBoosterInShop || Record.lsItemOfferShop.Count < Slots)
            ResetBooster();
    }

    protected override void Awake() => itemOfferData = ItemOfferData.Read();

    protected override void OnEnable()
    {
        amountCoinTxt.Text = $"x{itemOfferData.amountCoinFree}";
        StartRoutine(OfferClock.Every(1, Refresh));
    }

    void RandomBooster() => Record.lsItemOfferShop = GetRandomListItem();

    void ResetBooster()
    {
        Record.isResetedBoosterInShop = true;
        RandomBooster();
        // The marks are slot positions, not booster ids, so old ones would block the new offers.
        Record.lsBoughtBoosterInShop.Clear();
        DataController.Instance.SaveData();
        ShopController.RefreshSurroundings();
    }

    void Refresh()
    {
        CheckAndResetBooster();
        slots.ForEach(slot => slot.SetUp());

        Midnight.RenewQuota(AdsSource.shop_free_coin, ViewsToday);
        // Clamped, because a quota lowered from 5 to 3 after 4 views would otherwise leave -1.
        int quota = Ads.GetAdsSettingByName(Placement).adsQuota, left = Math.Max(0, quota - ViewsToday);
        countWatchAdsTxt.Text = $"{left}/{quota}";
        timeLeftTxt.Text = OfferClock.Text(Midnight.SecondsLeft);
        (adsBtn.Node.Active, usedUp.Active) = (left > 0, left == 0);
        if (left > 0 && adsBtn.HasAds() != adsBtn.IsAdsReady())
            adsBtn.AutoCheckVideoAds();
    }

    void GrantFreeCoins()
    {
        ItemData[] coins = [new(ItemReward.Coin, itemOfferData.amountCoinFree)];
        Ads.OnWatchAdsCompleted(Placement);
        ViewsToday++;
        Rewards.Credit(coins, Placement);
        if (MainUIController.Present is null)
            DataController.Instance.SaveData(isPostData: true);
        CoinReports.Earn(itemOfferData.amountCoinFree, Earn_coin.WatchAds_Coin, EarnResourceDetail.Watch_Ads);
        // The block may be gone when the video ends; the coins are credited by then, and just the
        // display is skipped.
        if (!IsLive)
            return;
        ShopController.Celebrate(coins, itemAds);
        Refresh();
    }
}
