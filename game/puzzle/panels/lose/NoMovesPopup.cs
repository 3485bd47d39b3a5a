/*
 * Show loads the prices, lifts the launcher over the popup, and picks the cards for the current
 * price step. Free, video and coin moves all end in Grant, which adds the moves, raises the step
 * and closes the popup; giving up closes it too, after opening the lose panel if the level is
 * really out of moves. The step outlives the popup in PopupGameplayManager, so a later offer in
 * the same level starts from it.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The offer of more moves when none is left: free once, then for a video, or for coins at a rising price.</summary>
public sealed partial class NoMovesPopup : BasePopup<NoMovesPopup>
{
    public const int OfferedMoves = 5, VideoMoves = 2;

    /// <summary>Lower than other popups, so that the launcher can be lifted over it.</summary>
    public const int SortingOrder = 50;

    /// <summary>
    /// Steps run from 0 to 4, so each price list needs at least five entries. The setter below
    /// stops at 4, and later offers repeat the last price.
    /// </summary>
    const int LastStep = 4;
    /// <summary>
    /// The lifted orders lie above this popup's 50 and the resting ones below it.
    /// </summary>
    const int MaskAtRest = 12, MaskLifted = 54, CounterLifted = 53;
    const float MoveCountSeconds = 0.25f;

    public NoMoveItem extraLayer = null!, coinLayer = null!;
    public Node adsLayer = null!, freeLayer = null!;

    ListNoMoveInfo lsReward = new();
    PressGuard tmpClickTime;

    /// <summary>The price step. The level's popup manager keeps it, as this popup is made anew each time.</summary>
    public static int countNomoveShow
    {
        get => PopupGameplayManager.Instance.priceStep;
        private set => PopupGameplayManager.Instance.priceStep = Math.Min(value, LastStep);
    }

    static DataController Player => DataController.Instance;
    static GamePlayController Level => GamePlayController.Instance;
    static bool HasHadFreeMoves => Prefs.GetInt(PrefKeys.HasHadFreeMoves) == 1;

    ShopInfo PlainOffer => lsReward.listLeft[countNomoveShow];
    ShopInfo ExtraOffer => lsReward.listRight[countNomoveShow];

    /// <summary>
    /// Items that give no booster are dropped, and Zip ignores an item that has no matching amount.
    /// </summary>
    List<(BoosterKind Kind, int Amount)> ExtraBoosters =>
    [
        .. from item in ExtraOffer.lsItems.Zip(ExtraOffer.lsNumberItems)
           let kind = BoosterKind.GivenBy(item.First)
           where kind != null
           select (kind, item.Second),
    ];

    public void Show()
    {
        OnShow();
        Node.Active = true;
        // Must come before SetUpInfo, which indexes the lists; until they are loaded they are
        // empty.
        LoadData();
        OrderLauncher(MaskLifted, CounterLifted);
        SetUpInfo();
        Setup();
    }

    public void LoadData() => lsReward = RemoteTable.NoMoveReward.Read<ListNoMoveInfo>(prices => prices.Steps > LastStep);

    public void SetUpInfo()
    {
        coinLayer.SetUpCoinLayer(PlainOffer.coinValue);
        extraLayer.SetUpExtraLayer(ExtraOffer.coinValue, lsReward.lsCoinPre[countNomoveShow], ExtraBoosters);
        UpdateCoin();
    }

    /// <summary>
    /// One of these three cards shows beside the plain coin card. At step 0 that is the free card,
    /// or the video card once the free moves are used; from step 1 it is the card with boosters.
    /// Level 1 shows the free card at any step.
    /// </summary>
    public void Setup()
    {
        bool isFirst = countNomoveShow == 0;
        freeLayer.Active = Player.LevelCurrent == 1 || isFirst && !HasHadFreeMoves;
        adsLayer.Active = !freeLayer.Active && isFirst;
        extraLayer.Node.Active = !freeLayer.Active && !isFirst;
    }

    public void OnClaimFreeMove()
    {
        Time.Scale = 1;
        Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1);
        Level.isInTutorial = false;
        Grant(OfferedMoves, "free_move");
    }

    public void BuyMovesOnWatch()
    {
        // Grant raises the step, so a second tap after the reward does nothing.
        if (countNomoveShow == 0)
            OnWatchAdsGetMove();
    }

    public void OnWatchAdsGetMove()
    {
        Time.Scale = 1;
        var ads = AdsController.Instance;
        if (!ads.IsRewardVideoAdsReady())
        {
            // The offer stays open, so the player can still choose another way.
            PopupGameplayManager.Instance.OnMessaage(Localization.Text("txt_no_video_now"));
            return;
        }
        ads.ShowVideoReward(() =>
        {
            ads.OnWatchAdsCompleted($"{AdsSource.more_moves_lose}");
            Grant(VideoMoves, "ads_move");
        }, null, AdsSource.more_moves_lose);
    }

    public void OnClickBuyMove() => OnUseCoinGetMove(PlainOffer.coinValue, []);

    public void OnClickBuyExtraMove() => OnUseCoinGetMove(ExtraOffer.coinValue, ExtraBoosters);

    public void SetLoseGame()
    {
        // Closing with moves left, or after the level is already lost, must not spawn a lose
        // panel.
        if (Level.MoveCount <= 0 && !Level.isLose)
        {
            Time.Scale = 1;
            PopupGameplayManager.Instance.InitLosePanel();
        }
        OnClickClose();
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        // While this is set, the manager refuses to open the offer again.
        Level.isShownomoves = false;
        OrderLauncher(MaskAtRest, 1);
        DelayHide();
    }

    protected override void OnEnable()
    {
        if (HasHadFreeMoves)
            AdsController.Instance.TakeBigBanner(this);
    }

    /// <summary>
    /// Present may be null here, and then there is no banner to give back.
    /// </summary>
    protected override void OnDisable() => AdsController.Present?.GiveBackBanner(this);

    void OnUseCoinGetMove(int price, List<(BoosterKind Kind, int Amount)> boosters)
    {
        if (!tmpClickTime.Accepts())
            return;
        Time.Scale = 1;
        using var oneWrite = Player.SaveAsOne();
        // When the coins are short, nothing is granted and the offer stays open under the shop.
        if (!LevelCosts.PayCoins(price, Spend_coin.No_Moves_Gold, SpendResourceDetail.Buy_Move))
            return;
        // The price is already taken, so it is added back for the start of the count: with 700
        // left after paying 300, the label runs from 1000 to 700.
        CountCoins(Player.Coin + price, Player.Coin);
        boosters.ForEach(IncreaseBooster);
        Grant(OfferedMoves, "buy_move");

        // On the launcher, because this popup is gone before the count is sure to have ended.
        var (launcher, moves) = (Level.moveControll, Level.MoveCount);
        // Grant has already added the moves, so a purchase at 0 counts from 5 - 5 = 0 up to 5.
        launcher.StartRoutine(Common.CurrencyChange(launcher.movenumberTxt, moves - OfferedMoves, moves, MoveCountSeconds));
    }

    static void IncreaseBooster((BoosterKind Kind, int Amount) booster)
    {
        Player.AddBooster(booster.Kind.Id, booster.Amount, "");
        MessageManager.Send(CarMessageType.OnUpdateBooster, booster.Kind.Id);
    }

    void Grant(int moves, string detail)
    {
        Level.MoveCount += moves;
        Level.moveControll.movenumberTxt.Text = $"{Level.MoveCount}";
        LevelReports.MovesEarned(detail, moves);
        // Free and video moves raise the step too, so the video is offered once per level at most.
        countNomoveShow++;
        OnClickClose();
    }

    static void OrderLauncher(int mask, int counter)
    {
        Level.moveControll.SetOrderIndexForMaskMove(mask);
        Level.moveControll.canvasMoves.SortingOrder = counter;
    }
}
