namespace Honkville.Game.App;

/// <summary>The hard levels, and the piggy bank's figures by piggy level.</summary>
sealed class PlayerTables
{
    public static PlayerTables BuiltIn { get; } = Resources.Load<PlayerTables>("Json/player_tables");

    public readonly int[] lsLevelHard = [];
    public readonly int[] piggyCapacity = [];
    public readonly int[] piggyOpensAt = [];
    public readonly int[] piggyWinBonus = [];
    public readonly int[] piggyOfferSeconds = [];
    public readonly int[] piggySalePercent = [];
}
