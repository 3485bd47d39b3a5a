/*
 * Gives the piggy bank's fields in gameData their limits and reads its rules from the built-in
 * tables. PbLevel picks the row, the row's capacity bounds PbCoin, and the checks at the end
 * compare coins and time with those limits. When the level rises, set PbLevel before adding coins,
 * as PbCoin is cut to the capacity of the level at that moment.
 */
namespace Honkville.Game.App;

// The piggy bank's values. None of these saves; the tables are indexed by piggy level - 1.
public sealed partial class DataController
{
    public IReadOnlyList<int> pbStorageMaxReward => PlayerTables.BuiltIn.piggyCapacity;
    public IReadOnlyList<int> pbStorageMinReward => PlayerTables.BuiltIn.piggyOpensAt;
    public IReadOnlyList<int> pbWinBonus => PlayerTables.BuiltIn.piggyWinBonus;
    public IReadOnlyList<int> PbTimePiggyBank => PlayerTables.BuiltIn.piggyOfferSeconds;
    public IReadOnlyList<int> PbSaleOffPiggy => PlayerTables.BuiltIn.piggySalePercent;

    /// <summary>Always a level of the tables, though the record may count one past the last.</summary>
    public int PbLevel
    {
        // Reading can write: a record that still holds 0 is set to level 1. The capacity table
        // needs at least one row, or Clamp throws.
        get
        {
            if (gameData.pbLevel == 0)
                gameData.pbLevel = 1;
            return Math.Clamp(gameData.pbLevel, 1, pbStorageMaxReward.Count);
        }
        // With three rows, setting 9 stores 4, and reading then gives 3, the last row.
        set => gameData.pbLevel = Math.Clamp(value, 1, pbStorageMaxReward.Count + 1);
    }

    public int CurrentPbStorage => pbStorageMaxReward[PbLevel - 1];
    public int PbCoin { get => gameData.pbCoin; set => gameData.pbCoin = Math.Clamp(value, 0, CurrentPbStorage); }
    public int PbTimeDuration { get => gameData.pbTimeDuration; set => gameData.pbTimeDuration = value; }
    public int TimeNextPb { get => gameData.timeNextPb; set => gameData.timeNextPb = value; }
    public double PbTimeStamp { get => gameData.pbTimeStamp; set => gameData.pbTimeStamp = value; }
    public bool IsUnlimitPbTime { get => gameData.isUnlimitPbTime; set => gameData.isUnlimitPbTime = value; }
    public bool IsStartCountDown { get => gameData.isStartCountDown; set => gameData.isStartCountDown = value; }
    public bool IsShowFullPiggy { get => gameData.isShowFullPiggy; set => gameData.isShowFullPiggy = value; }

    public bool IsFullPB() => PbCoin >= CurrentPbStorage;

    public bool IsMinRewardPb() => PbCoin >= pbStorageMinReward[PbLevel - 1];

    /// <summary>
    /// Looks at the remaining time alone, whatever IsUnlimitPbTime and IsStartCountDown say, so
    /// callers must check those themselves.
    /// </summary>
    public bool IsOutOfCountDownTime() => PbTimeDuration <= 0;
}
