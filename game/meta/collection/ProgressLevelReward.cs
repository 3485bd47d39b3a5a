namespace Honkville.Game.Meta;

/// <summary>
/// The box for winning level 7 and every fifth level after it. It wakes with the win panel, before the level advances,
/// and leaves its cards for the home screen to show.
/// </summary>
public sealed class ProgressLevelReward : CardDealer
{
    const int FirstBoxLevel = 7, LevelsPerBox = 5;
    const int CardsPerBox = 4;

    /// <summary>Up to here, the last card of every box but the first may be a duplicate.</summary>
    const int LastLevelWithDuplicates = 124;

    protected override string Source => "progress_level_reward";

    BoxRewardMaps boxRewardMaps => field ??= LoadData();

    public static BoxRewardMaps LoadData() => RemoteTable.BoxRewardMap.Read<BoxRewardMaps>(table => table.IsUsable);

    public static bool HasBox(int level) => level == FirstBoxLevel || level > FirstBoxLevel && level % LevelsPerBox == 0;

    public void ReceiveReward()
    {
        int level = Player.LevelCurrent;
        if (!HasBox(level) || Player.gameData.rewardBoxMaps.Contains(level))
            return;

        using var oneWrite = Player.SaveAsOne();
        Player.gameData.rewardBoxMaps.Add(level);
        var row = boxRewardMaps.For(level);
        foreach (var (id, amount) in row.lsItems.Zip(row.lsNumberItems))
        {
            if (id == ItemReward.Card)
                DealCards(anyCards: level is FirstBoxLevel or > LastLevelWithDuplicates ? 0 : 1);
            else if (id == ItemReward.Coin)
                PayCoins(amount, Earn_coin.Progress_Level_Reward, EarnResourceDetail.Progress_Level_Reward);
        }
    }

    protected override void Awake() => ReceiveReward();

    protected override void Present(ItemData prize) => StaticData.itemReward.Add(prize);

    void DealCards(int anyCards)
    {
        InitNewItem(CardsPerBox - anyCards);
        InitRandomItem(anyCards);
    }
}
