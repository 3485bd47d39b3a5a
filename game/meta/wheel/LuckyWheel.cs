/*
 * Sells spins and keeps the day's allowance of them. Awake starts a new day's count if the date
 * has changed, and OnEnable reads the prize table, the ad quota and the price that the handlers
 * rely on. The free, ad and coin paths all end in TurnWheel, which credits the prize at once;
 * Update then turns the wheel and GiveAwardByAngle shows what was won. The paths share isClickOn,
 * which blocks further spins and closing until the wheel stops.
 */
namespace Honkville.Game.Meta;

/// <summary>The lucky wheel: a free spin a day, some for ads and any number for coins. Every twentieth hits the jackpot.</summary>
public sealed partial class LuckyWheel : Component
{
    public const string Placement = nameof(AdsSource.first_day_spin), CounterType = "daily_spin";

    const string LastResetKey = "CountDay_Spin";
    const int FreeState = 0, AdState = 1, SpentState = 2;

    public StateMachine freeBtn = null!;
    public Label txtCoinSpin = null!, txtTimeFreeCoolDown = null!, countSpinTxt = null!, txtCountFreeSpin = null!;
    public SliderProgress jackpotProgress = null!;
    public Node luckyWheelPanel = null!, timeFree = null!;

    /// <summary>A view for each sector but the jackpot.</summary>
    public ItemBooster[] lsItems = [];

    LuckySpinData luckySpinData = new();
    int adsQuotaSpin = 2, curCoin;

    /// <summary>A spin waits for its ad, or is turning.</summary>
    public bool isClickOn { get; private set; }

    static DataController Player => DataController.Instance;
    static GameData Record => Player.gameData;
    static AdsController Ads => AdsController.Instance;

    /// <summary>
    /// AdState doubles as a child index: the ad button has to stay the second child of freeBtn's
    /// node and carry a VideoAdsButton.
    /// </summary>
    VideoAdsButton AdButton => freeBtn.Node.Children[AdState].Require<VideoAdsButton>();

    public static string Method3(double secs) => Midnight.Text(secs);

    public void LoadData() => luckySpinData = LuckySpinData.Read();

    public ItemSpin GetItemByIndex(int index) => luckySpinData.itemSpins[index].items[0];

    public void CheckShowButton() => ChangeAdsSpinBtnstate(Record.firstPlayInSpine ? AdState : FreeState);

    public void ChangeAdsSpinBtnstate(int state)
    {
        freeBtn.ChangeState(state);
        // With a quota of 2 and one ad watched this reads (1/2); Max keeps it at 0 if the count is
        // above the quota.
        if (state == AdState)
            txtCountFreeSpin.Text = $"({Math.Max(0, adsQuotaSpin - Record.countWatchAdsSpin)}/{adsQuotaSpin})";
        else if (state == SpentState)
            AdButton.SetInteractable(false);
    }

    public void SetUpItemSpin()
    {
        foreach (var (sector, view) in lsItems.Index())
        {
            var item = GetItemByIndex(sector);
            // A single booster goes without a number; fuel always says for how long.
            bool counted = item.amount > 1 || item.id == ItemReward.Energy;
            (view.icon.Sprite, view.numberTxt.Text) = (item.id.Icon, counted ? item.id.AmountText(item.amount) : "");
        }
    }

    /// <summary>
    /// The free spin is marked as used before TurnWheel, so the save made there includes it. When
    /// an ad closes, the lock takes the value of _isStarted: a wheel already turning keeps it,
    /// otherwise the buttons work again.
    /// </summary>
    public void btnFreeSpin_Onclick()
    {
        if (isClickOn)
            return;

        if (!Record.firstPlayInSpine)
        {
            Record.firstPlayInSpine = true;
            TurnWheel(isFreeSpin: true);
            ChangeAdsSpinBtnstate(AdState);
        }
        else if (Record.countWatchAdsSpin < adsQuotaSpin && Ads.IsRewardVideoAdsReady())
        {
            // An ad that fails to open never reports that it closed.
            isClickOn = Ads.ShowVideoReward(SpinForAd, () => isClickOn = _isStarted, AdsSource.first_day_spin);
        }
    }

    public void btnCoinSpin_Onclick()
    {
        if (isClickOn)
            return;

        isClickOn = true;
        // TurnWheel subtracts the price without looking at the balance, so it has to be tested
        // here; a balance equal to the price is enough.
        if (Player.Coin < curCoin)
        {
            MainUIController.Instance.coinButton.ShowShopPopup();
            luckyWheelPanel.Destroy();
            return;
        }
        CoinReports.Spend(curCoin, Spend_coin.Lucky_Spin_Gold, SpendResourceDetail.Lucky_Spin, nameof(Spend_coin.Lucky_Spin_Gold));
        VyrnController.Instance.CounterLog("click_spin", CounterType);
        TurnWheel(isFreeSpin: false);
    }

    public void OnClose()
    {
        if (isClickOn)
            return;
        // Finish runs the pending callback, so a prize still on show is settled before the popup
        // closes.
        show.Finish();
        SpineController.Instance.OnClickClose();
    }

    protected override void Awake()
    {
        if (Prefs.GetInt(LastResetKey) != Time.Today.DayOfYear)
            BeginNewDay();
        Midnight.RenewQuota(AdsSource.first_day_spin, Record.countWatchAdsSpin);
    }

    protected override void OnEnable()
    {
        LoadData();
        adsQuotaSpin = Ads.GetAdsSettingByName(Placement).adsQuota;
        // One assignment sets both the label and the price charged, so the two agree until the
        // next enable.
        txtCoinSpin.Text = $"{curCoin = Record.CurrentSpine}";
        timeFree.Active = Record.firstPlayInSpine;
        CheckShowButton();
        ShowJackpotCount(Record.jackpotCount);
    }

    protected override void Start()
    {
        SetUpItemSpin();
        StartRoutine(CoolDownFreeSpin());
        jackpotPanel.Active = false;
    }

    IEnumerator CoolDownFreeSpin() => OfferClock.Every(1, () => txtTimeFreeCoolDown.Text = Method3(Midnight.SecondsLeft));

    // Both are written at once, or a crash just after the free spin would bring another.
    static void BeginNewDay()
    {
        (Record.firstPlayInSpine, Record.countWatchAdsSpin) = (false, 0);
        // The record goes first: a stop before the day is marked only repeats the reset at the
        // next start.
        Player.SaveData();
        Prefs.SetInt(LastResetKey, Time.Today.DayOfYear);
        Prefs.Save();
    }

    void SpinForAd()
    {
        Ads.OnWatchAdsCompleted(Placement);
        // Counted before TurnWheel so that its save holds the used ad together with the prize.
        Record.countWatchAdsSpin++;
        TurnWheel(isFreeSpin: true);
        if (IsDestroyed)
            return;
        AdButton.CheckVideoAds(Placement);
        ChangeAdsSpinBtnstate(AdState);
    }

    /// <summary>
    /// TurnWheel passes the count from before its reset, so the twentieth spin shows 20/20 until
    /// OnClaim passes the stored 0. The cast keeps 5/20 at 0.25, where integer division would give
    /// 0.
    /// </summary>
    void ShowJackpotCount(int count)
    {
        countSpinTxt.Text = $"{count}/{COUNT_JACKPOT}";
        jackpotProgress.TweenSetValue(count / (float)COUNT_JACKPOT, 0.3f);
    }
}
