namespace Honkville.Game.Meta;

/// <summary>A bundle that is offered after a lost level.</summary>
public sealed class RetryPack
{
    public string name = "";
    public string id = "";

    /// <summary>The failed attempts at a level after which a pack is offered again.</summary>
    public int countLoseShowPack;

    public string cost = "";
    public int coinValue;
    public int[] lsItems = [];
    public int[] lsNumberItems = [];

    public Goods Goods => new(id, Goods.Pair(lsItems, lsNumberItems)) { Also = RetryPackManager.MarkBought };
}
