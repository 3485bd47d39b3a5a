/*
 * Keeps the day's progress in one saved number, the index of the last step paid, from which
 * Watched and the drawing follow. A rewarded ad runs PayNextStep, which saves the step with its
 * prize, scrolls to it, redraws through SetUp and only then reveals the prize. Awake loads the
 * rewards that SetUp indexes, so it must run before OnEnable.
 */
namespace Honkville.Game.Meta;

/// <summary>The video corner: a ladder of ten rewards a day, and each ad that is watched pays the next.</summary>
public sealed class RelaxCorner : BasePopup<RelaxCorner>
{
    public const int Steps = 10;
    public const float StepWidth = 220, PageWidth = 773;

    /// <summary>
    /// Ten steps in threes make pages 0 to 3, the last with step 9 alone, so LastPage must change
    /// along with Steps or StepsPerPage.
    /// </summary>
    const int StepsPerPage = 3, LastPage = 3;
    const float SecondsPerPage = 0.5f, BeforeFirstPage = 384;
    const float ProgressDelay = 0.25f, ProgressSeconds = 0.5f;

    public ItemBooster[] lsItems = [];

    /// <summary>The start, and then a point for each step.</summary>
    public Image[] lsProcessPoint = [];
    public Label[] numberTxts = [];
    public Sprite sprOn = null!, sprOff = null!;
    public Node process = null!;
    public ScrollView contentScroll = null!;
    public Label timeLeftTxt = null!, descriptionTxt = null!;
    public VideoAdsButton btnWatch = null!;
    public int index;

    readonly HeldPrize prize = new(nameof(AdsSource.relax_corner), Earn_coin.WatchAds_Coin, EarnResourceDetail.Relax_Corner);
    ListRewards lsDaily = new();

    /// <summary>
    /// Steps count from 0, so the tenth is step 9.
    /// </summary>
    public static bool IsDoneForToday => Watched >= Steps - 1;

    static DataController Player => DataController.Instance;

    /// <summary>The last step paid today, or -1.</summary>
    static int Watched => Player.gameData.currentWatchAdsIndex;

    public static string Method3(double secs) => Midnight.Text(secs);

    public void Show() => PanelQueuedManager.Instance.Push(Node, PopupPriority.WatchAdsCorner);

    public void SetUp()
    {
        // Point 0 is the start and is lit even when Watched is -1. With Watched at 2, points 0 to
        // 3 are lit and the bar below grows to 3 * 220 = 660.
        foreach (var (point, picture) in lsProcessPoint.Index())
            (picture.Sprite, numberTxts[point].Text) = (point <= Watched + 1 ? sprOn : sprOff, $"{point}");
        foreach (var (step, cell) in lsItems.Index())
            cell.SetUpWatchAds((ItemReward)lsDaily.lsReward[step].id, lsDaily.lsReward[step].count, step);
        process.ResizeTo(process.Size with { X = (Watched + 1) * StepWidth }, ProgressSeconds).After(ProgressDelay);
        Canvas.ForceUpdate(Node);
        // The integer division comes first and gives the page: step 4 is on page 1, at offset 773.
        // For -1 it rounds towards zero, which gives page 0.
        contentScroll.Offset = Watched / StepsPerPage * PageWidth;
    }

    public void OnButtonWatchAds() => AdsController.Instance.ShowVideoReward(PayNextStep, null, AdsSource.relax_corner);

    public void SetMoveContent(int step, Action callback)
    {
        // The time grows with the page number: steps 0 to 2 take no time, step 4 takes 0.5 seconds
        // and step 9 takes 1.5.
        int page = step / StepsPerPage;
        float offset = step < 0 ? BeforeFirstPage : page * PageWidth;
        Tween.Value(Node, contentScroll.Offset, offset, page * SecondsPerPage, now => contentScroll.Offset = now)
            .OnComplete(callback);
    }

    public void OnButtonNext() => TurnPage(1);

    public void OnButtonPre() => TurnPage(-1);

    public override void OnClickClose()
    {
        // The player may close the popup before the scroll has ended, so a prize still waiting for
        // it is revealed here.
        RevealPrize();
        base.OnClickClose();
        DelayHide();
    }

    protected override void OnAttach() => Node.Add(prize);

    protected override void Awake()
    {
        lsDaily = ListRewards.Read(RemoteTable.RelaxCorner, Steps);
        Midnight.RenewQuota(AdsSource.relax_corner, viewsToday: Watched + 1);
    }

    protected override void OnEnable()
    {
        OnShow();
        index = Watched / StepsPerPage;
        SetUp();
        StartRoutine(OfferClock.Every(1, () => timeLeftTxt.Text = Method3(Midnight.SecondsLeft)));
    }

    protected override void Start() => ShowWhatIsLeft();

    void PayNextStep()
    {
        // With step 9 paid, the increment below would run to 10, past the last step.
        if (IsDoneForToday)
            return;

        AdsController.Instance.OnWatchAdsCompleted(nameof(AdsSource.relax_corner));
        // The step and its prize go into one save, so that neither is stored without the other.
        using (Player.SaveAsOne())
        {
            // The increment comes before the lookup: -1 becomes 0, and the day's first ad pays
            // lsReward[0].
            var reward = lsDaily.lsReward[++Player.gameData.currentWatchAdsIndex];
            prize.Credit([new((ItemReward)reward.id, reward.count)]);
        }
        ShowWhatIsLeft();
        SetMoveContent(Watched, () =>
        {
            SetUp();
            RevealPrize();
        });
    }

    /// <summary>
    /// With nothing paid, Watched is -1 and has no cell, so an immediate lookup would throw on
    /// closing; the lambda leaves it until a position is asked for.
    /// </summary>
    void RevealPrize() => prize.Reveal(_ => lsItems[Watched].Node.Position);

    void ShowWhatIsLeft()
    {
        descriptionTxt.Localize(IsDoneForToday ? "txt_content_watchAds2" : "txt_content_watchAds");
        if (!IsDoneForToday)
            return;

        // Its own countdown would light it again.
        btnWatch.StopAllRoutines();
        btnWatch.SetInteractable(false);
    }

    void TurnPage(int by)
    {
        index = Math.Clamp(index + by, 0, LastPage);
        SetUp();
    }
}
