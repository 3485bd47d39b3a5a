namespace Honkville.Game.Meta;

/// <summary>A priced bundle of coins and items; the two arrays go index for index.</summary>
public sealed class ShopInfo
{
    public string name = "";

    /// <summary>The store's product id.</summary>
    public string id = "";
    public string cost = "";
    public int coinValue;
    public int[] lsItems = [];
    public int[] lsNumberItems = [];
}
