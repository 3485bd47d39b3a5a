namespace Honkville.Game.Meta;

/// <summary>
/// The rules of energy. Time is read from the clock, never counted in frames, so settling twice changes nothing.
/// </summary>
public static class Energy
{
    public const int Max = MainUIController.MAX_ENERGY;
    public const int RefillSeconds = MainUIController.ENERGY_REPLENISH_TIME;

    // What the publisher's reports call energy.
    const string ItemName = "gas", ItemType = "energy";

    /// <summary>Nothing would be gained by a refill.</summary>
    public static bool IsFull => Record.life >= Max || DataController.Instance.IsUnLimitedEnergy();

    public static double SecondsToNext => RefillSeconds - (Now - Record.freeEnrgyTimeStamp);

    static GameData Record => DataController.Instance.gameData;
    static double Now => DataController.ConvertToUnixTime(Time.Now);

    /// <summary>Brings the unlimited time and the refills up to the present. The result rides on the next save.</summary>
    public static void Settle()
    {
        BurnUnlimited();
        if (IsFull)
            return;
        double now = Now;

        // A clock that was set back must not make the player wait for more than one refill.
        Record.freeEnrgyTimeStamp = Math.Min(Record.freeEnrgyTimeStamp, now);
        int periods = (int)((now - Record.freeEnrgyTimeStamp) / RefillSeconds);
        if (periods == 0)
            return;
        int gained = Math.Min(periods, Max - Record.life);
        Record.life += gained;
        Record.freeEnrgyTimeStamp += (double)periods * RefillSeconds;
        ReportGain(gained, EarnResourceDetail.Free_Energy);
    }

    public static void AddUnlimited(int minutes)
    {
        BurnUnlimited();
        Record.unLimitedEnergyTime = Math.Floor(Now);
        double seconds = TimeSpan.FromMinutes(minutes).TotalSeconds;
        Record.timeOfUnlimited = Tops.Add(Record.timeOfUnlimited, seconds, Tops.UnlimitedSeconds);
        DataController.Instance.SaveData();
    }

    /// <summary>
    /// Takes one energy and reports it, without saving. The refill clock starts with the first one taken from a full tank.
    /// </summary>
    public static void Spend(SpendResourceDetail purpose)
    {
        if (Record.life >= Max)
            Record.freeEnrgyTimeStamp = Now;
        Record.life--;
        ReportSpend(purpose);
    }

    public static void ReportGain(int amount, EarnResourceDetail source)
    {
        VyrnController.Instance.EarnResource(ResourceName.Energy, source, amount);
        PellamController.Instance.EarnResource(ItemName, ItemType, amount);
    }

    public static void ReportSpend(SpendResourceDetail purpose)
    {
        VyrnController.Instance.SpendResource(ResourceName.Energy, purpose, 1);
        PellamController.Instance.SpendResource($"{purpose}", ItemName, ItemName, ItemType);
    }

    static void BurnUnlimited()
    {
        double now = Math.Floor(Now);
        double left = Record.timeOfUnlimited - Math.Max(0, now - Record.unLimitedEnergyTime);
        (Record.timeOfUnlimited, Record.unLimitedEnergyTime) = left > 1 ? (left, now) : (0, 0);
    }
}
