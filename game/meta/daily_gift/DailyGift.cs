/*
 * Shows one week of the calendar at a time and pays out the day that the player's record points
 * to. Enabling it loads the reward table first and then fills the tabs and the seven cells from
 * it. Both claim buttons end in ClaimReward, which moves the record on, lets the day's cell grant
 * the gift and closes the popup.
 */
namespace Honkville.Game.Meta;

/// <summary>A calendar of four weeks. Each day the player takes its next gift, doubled for an ad.</summary>
public sealed class DailyGift : BasePopup<DailyGift>
{
    public const int Weeks = 4, DaysPerWeek = 7, Days = Weeks * DaysPerWeek;

    public ItemBooster[] lsBooster = [];
    public Node[] lsTileOns = [];
    public Label[] lsTileOff = [];
    public Node botPanel = null!, comeBackPanel = null!;

    ListRewards lsDaily = new();
    bool isClick;

    static DataController Player => DataController.Instance;
    static GameData Record => Player.gameData;

    public void Show() => PanelQueuedManager.Instance.Push(Node, PopupPriority.DailyGift);

    public void ShowInQueue() => Show();

    public void LoadData() => lsDaily = ListRewards.Read(RemoteTable.DailyGift, Days);

    public void SetUp(int week)
    {
        ShowClaimButtons();
        // After the last gift the record stands at day 28, and 28 / 7 = 4 is past the last week,
        // so week index 3 stays on show.
        week = Math.Min(week, Weeks - 1);
        foreach (var (i, tab) in lsTileOns.Index())
        {
            // Each pass has its own i, so every tab's title keeps its own number.
            string Title() => $"{Localization.Text("title_week")} {i + 1}";
            tab.Active = i == week;
            tab.Require<Label>().Bind(Title);
            lsTileOff[i].Bind(Title);
        }
        foreach (var (weekday, cell) in lsBooster.Index())
        {
            int day = week * DaysPerWeek + weekday;
            // The cell counts ids from Coin, while the table holds full ItemReward numbers.
            cell.SetUp(day, lsDaily.lsReward[day].id - (int)ItemReward.Coin, lsDaily.lsReward[day].count);
        }
    }

    public void OnClickClaim() => ClaimReward(1);

    public void OnClickWatchAds() =>
        AdsController.Instance.ShowVideoReward(() => ClaimReward(2), null, AdsSource.double_daily_reward);

    public void ClaimReward(int multiple)
    {
        int day = Record.currentDayDailyGift;
        if (isClick || day >= Days)
            return;

        // Stops a second payout from this popup, such as an ad's callback arriving after a plain
        // claim.
        isClick = true;
        using (Player.SaveAsOne())
        {
            (Record.isCanRecvGiftDaily, Record.dayOfDaily, Record.currentDayDailyGift) = (false, DataController.TodayText, day + 1);
            // The record already points to the next day here, so the gift is looked up by the day
            // read at the start. Day 9, for example, is cell 9 % 7 = 2.
            var gift = lsDaily.lsReward[day];
            lsBooster[day % DaysPerWeek].ReceiveItem(day, (ItemReward)gift.id, multiple * gift.count);
        }
        // Granting may outlive the popup, and the steps below work on its nodes.
        if (IsDestroyed)
            return;
        ShowClaimButtons();
        OnClickClose();
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
    }

    protected override void OnEnable()
    {
        OnShow();
        LoadData();
        // The record counts days from 0, so day 9 opens week index 9 / 7 = 1.
        SetUp(Record.currentDayDailyGift / DaysPerWeek);
    }

    void ShowClaimButtons() => (botPanel.Active, comeBackPanel.Active) = (Record.isCanRecvGiftDaily, !Record.isCanRecvGiftDaily);
}
