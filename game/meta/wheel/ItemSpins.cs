namespace Honkville.Game.Meta;

/// <summary>A sector of the wheel. It pays its first item; only the jackpot pays them all.</summary>
public sealed class ItemSpins
{
    public ItemSpin[] items = [];

    /// <summary>The odds, in percent.</summary>
    public int rate;
}
