/*
 * Changes what the player owns in gameData, saves it and tells the rest of the game. Coins, used
 * boosters and cards are announced on the message bus, and boosters and cards are also reported to
 * the analytics controllers. Messages are handled inside the call, before the save, so a
 * subscriber must not count on the new state being stored yet. Most of the other methods are
 * lookups in the record.
 */
namespace Honkville.Game.App;

// Coins, energy, boosters and cards.
public sealed partial class DataController
{
    /// <summary>A card's type is its id divided by this.</summary>
    public const int CardIdsPerType = 10;

    const string BoosterGroup = "booster";

    BoostersData? defaultBoostersData;

    /// <summary>Setting it announces the difference, then stores and saves.</summary>
    public int Coin
    {
        get => gameData.coin;
        set
        {
            // This has to come before the assignment, or the difference would be 0. Going from 100
            // to 70 sends -30 while Coin still reads 100.
            MessageManager.Send(CarMessageType.OnChangeCoin, value - gameData.coin);
            gameData.coin = value;
            SaveData();
        }
    }

    /// <summary>Coins earned, or spent when the amount is negative; a balance at its top stays there.</summary>
    public void AddCoins(int amount) => Coin = Tops.Add(Coin, amount, Tops.Coins);

    public bool IsUnLimitedEnergy() => gameData.timeOfUnlimited > 0;

    /// <summary>
    /// AddBooster and UseBooster write the amount on what this returns and then save, so it must be
    /// the record's own object and not a copy.
    /// </summary>
    public Collectible GetBoosterById(int id) => gameData.boostersData.Get(id);

    public Collectible GetDefaultBooster(int id)
    {
        // A table with boosters in it is kept and answers later calls, while a missing or empty
        // one is read again.
        if (defaultBoostersData is not { boosters.Count: > 0 })
            defaultBoostersData = GetDefaultBoostersData();
        return defaultBoostersData.Get(id);
    }

    public void AddBooster(int id, int quantity, string source)
    {
        var booster = GetBoosterById(id);
        booster.amount = Tops.Add(booster.amount, quantity, Tops.Boosters);
        SaveData();
        VyrnController.Instance.EarnResource(booster.ReportedName, source, quantity, BoosterGroup);
        PellamController.Instance.EarnResource(booster.ReportedName, BoosterGroup, quantity);
    }

    public void UseBooster(int id, int quantity, string source)
    {
        // Only ids from Police to Disco are announced; others are still spent and reported.
        // Subscribers run before the amount falls.
        if ((CarType)id is >= CarType.Police and <= CarType.Disco)
            MessageManager.Send(CarMessageType.OnUseBooster, (CarType)id);
        var booster = GetBoosterById(id);
        booster.amount -= quantity;
        FirebaseAnalyticsController.Instance.TrackingBoosterUsed(booster.ReportedName, $"{LevelCurrent}");
        VyrnController.Instance.SpendResource(booster.ReportedName, source, quantity, "");
        PellamController.Instance.SpendResource(source, $"booster_{id}", booster.ReportedName, BoosterGroup);
        SaveData();
    }

    public void AddCardCollected(int id, string source)
    {
        gameData.lscardCollected.Add(id);
        bool completesType = CollectionDataController.Instance.HasBoxCollectionCanReward(id);
        // Whole division turns a card's id into its type: card 37 belongs to type 3.
        if (completesType)
            AddBoxCollectionCanReward(id / CardIdsPerType);
        // An empty message leaves CollectionButton's red dot as it is. Sending false would put it
        // out even while another box waits to be claimed.
        MessageManager.Send(CarMessageType.OnUpdateCollection, completesType ? [true] : []);
        SaveData();
        VyrnController.Instance.EarnResource("Card", source, 1, "");
        PellamController.Instance.EarnResource("card", "collection", 1);
    }

    /// <summary>
    /// Takes a card type, not a card id, and lists it once however often it is added. It does not
    /// save; AddCardCollected does so afterwards.
    /// </summary>
    public void AddBoxCollectionCanReward(int id)
    {
        if (!gameData.lsBoxCollectionCanReward.Contains(id))
            gameData.lsBoxCollectionCanReward.Add(id);
    }

    public bool IsCollectedCard(int id) => gameData.lscardCollected.Contains(id);

    public bool CheckCardCollectedById(int id) => IsCollectedCard(id);

    public bool CheckCardUnlockedById(int id) => gameData.lsCardUnlocked.Contains(id);

    public bool IsReceiveRewardCollection(int id) => gameData.lsRewardCollection.Contains(id);

    /// <summary>
    /// Compares only the counts, so the answer holds as long as each collected card is also
    /// unlocked and neither list repeats an id.
    /// </summary>
    public bool IsHasCardNotCollected() => gameData.lscardCollected.Count < gameData.lsCardUnlocked.Count;
}
