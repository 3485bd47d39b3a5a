namespace Honkville.Game.Meta;

/// <summary>The wheel's prizes and odds, in the order of its sectors. The last sector is the jackpot.</summary>
public sealed class LuckySpinData
{
    public const int Sectors = 8;

    public ItemSpins[] itemSpins = [];

    public static LuckySpinData Read() => RemoteTable.LuckySpin.Read<LuckySpinData>(table =>
        table.itemSpins?.Length == Sectors && Array.TrueForAll(table.itemSpins, sector => sector is { items.Length: > 0 }
            && sector.items.Length <= LuckyWheel.JackpotSlots
            && Array.TrueForAll(sector.items, item => item is { amount: > 0 } && item.id.IsGoods)));
}
