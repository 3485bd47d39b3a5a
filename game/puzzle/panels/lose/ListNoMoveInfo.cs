namespace Honkville.Game.Puzzle;

/// <summary>The prices of more moves. Each list has an entry for every price step.</summary>
public sealed class ListNoMoveInfo
{
    /// <summary>Moves alone.</summary>
    public List<ShopInfo> listLeft = [];

    /// <summary>Moves with boosters.</summary>
    public List<ShopInfo> listRight = [];

    /// <summary>The crossed-out price of the moves with boosters.</summary>
    public int[] lsCoinPre = [];

    /// <summary>The price steps that all three lists have.</summary>
    public int Steps => Math.Min(lsCoinPre.Length, Math.Min(listLeft.Count, listRight.Count));
}
