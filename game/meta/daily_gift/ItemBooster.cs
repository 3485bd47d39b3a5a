/*
 * Puts a reward's picture and amount into a cell and marks it as claimed or as today's. SetUp
 * serves the calendar and SetUpWatchAds the video ladder, each comparing its index with its own
 * counter in the player's record. ReceiveItem grants the reward and then updates the marks itself,
 * without another SetUp. Parts declared nullable may be missing from a layout and are then
 * skipped.
 */
namespace Honkville.Game.Meta;

/// <summary>A reward's cell: a day of the gift calendar, a step of the video corner or a sector of the wheel.</summary>
public sealed class ItemBooster : Component
{
    const string GiftSource = "daily_gift";

    static readonly Color brown = Color.Hex(0xF5D7A3), green = Color.Hex(0xD0EE71);

    public int indexDay;
    public Image icon = null!;
    public Label numberTxt = null!;
    public Image? iconBg, background;
    public Label? dayTxt;
    public Node? tick, blackImg;

    /// <summary>The backgrounds of an ordinary day and of today.</summary>
    public Node? boxDaily1, boxDaily2;

    static GameData Record => DataController.Instance.gameData;
    static ItemsController Pictures => ItemsController.Instance;

    /// <param name="id">Counted from <see cref="ItemReward.Coin"/>.</param>
    public void SetUp(int dayIndex, int id, int number)
    {
        indexDay = dayIndex;
        // Days count from 0 in the data and from 1 on screen.
        dayTxt?.Bind(() => $"{Localization.Text("title_day")} {dayIndex + 1}");
        icon.Sprite = Pictures.lsItemsUI[id];
        // Adds Coin back, since ShowAmount needs the full id to recognise energy.
        ShowAmount(ItemReward.Coin + id, number);
        // The record holds the next day to claim, so only the days below it are taken.
        ShowClaimed(dayIndex < Record.currentDayDailyGift);

        // Once today's gift is claimed, the next day is not highlighted until the flag is set
        // again.
        bool isToday = dayIndex == Record.currentDayDailyGift && Record.isCanRecvGiftDaily;
        ShowToday(isToday);
        iconBg?.Color = isToday ? green : brown;
    }

    public void ReceiveItem(int dayIndex, ItemReward id, int amount)
    {
        indexDay = dayIndex;
        Rewards.Grant(id, amount, GiftSource, icon.Node.Position);
        if (id.IsCoins)
            CoinReports.Earn(amount, Earn_coin.Daily_Gift_coin, EarnResourceDetail.Daily_Gift);
        ShowClaimed(true);
        ShowToday(false);
    }

    /// <summary>
    /// Takes the full item id, unlike SetUp, and subtracts Coin itself to index the pictures.
    /// </summary>
    public void SetUpWatchAds(ItemReward id, int count, int dayIndex)
    {
        icon.Sprite = Pictures.lsItemsReward[id - ItemReward.Coin];
        background?.Sprite = Pictures.CellOf(id);
        ShowAmount(id, count);
        // The step at the recorded index counts as claimed too, unlike in the calendar, where that
        // day is still open.
        ShowClaimed(dayIndex <= Record.currentWatchAdsIndex);
    }

    /// <summary>
    /// An amount of 15 reads "15m" for energy and "x15" for other items.
    /// </summary>
    void ShowAmount(ItemReward id, int amount) => numberTxt.Text = id == ItemReward.Energy ? $"{amount}m" : $"x{amount}";

    void ShowClaimed(bool isClaimed)
    {
        tick?.Active = isClaimed;
        blackImg?.Active = isClaimed;
    }

    void ShowToday(bool isToday)
    {
        boxDaily1?.Active = !isToday;
        boxDaily2?.Active = isToday;
    }
}
