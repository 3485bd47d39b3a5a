namespace Honkville.Game.App;

// The counters follow the record by themselves, and every grant goes through Rewards.
public sealed partial class MainUIController
{
    const float SparkleDelay = 1;
    const int CoinsFlown = 3;

    public void UpdateCoin(int delta) => Player.AddCoins(delta);

    /// <summary>A full tank stays full, whatever the delta.</summary>
    public void UpdateEnegry(int delta)
    {
        var record = Player.gameData;
        record.life = record.life < Energy.Max ? Math.Min(record.life + delta, Energy.Max) : Energy.Max;
        energyBar.ShowEnergy();
        Player.SaveData();
    }

    public void UpdateEnergyBar() => energyBar.Restart();

    public void IncreaseGold(Vector2 from, int total) => Rewards.Grant(ItemReward.Coin, total, "", from);

    public void IncreaseEnergy(Vector2 from, int minutes) => Rewards.Grant(ItemReward.Energy, minutes, "", from);

    public void IncreaseItem(Vector2 from, int total, int indexItem, string source) =>
        Rewards.Grant(Boosters(indexItem, total), source, from);

    public void AddBosster(int index, int amount, string source) => Rewards.Credit(Boosters(index, amount), source);

    public void RewardCardCollection(int total, string source) => Rewards.Grant(ItemReward.Card, total, source);

    public void FlyCoin(Vector2 from) => EffectController.Instance.PlayEffect(ItemReward.Coin, CoinsFlown, from);

    /// <summary>The flight of something that has been credited, and the sparkle at its counter.</summary>
    public void Celebrate(ItemData item, Vector2 from)
    {
        var flights = EffectController.Instance;
        flights.PlayEffect(item.id, item.id.IsCoins ? item.amount : 1, from);
        Invoke(Wait.Seconds(SparkleDelay), () => Effects.PlayAt(Effects.Sparkle, flights.GetTargetIcon(item.id).Position));
    }

    /// <param name="index">Rainbow, tow truck, police, disco; any other index stands for nothing.</param>
    static ItemData[] Boosters(int index, int amount) =>
        ItemReward.Rainbow + index is { BoosterType: not null } booster ? [new(booster, amount)] : [];
}
