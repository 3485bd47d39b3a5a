namespace Honkville.Game.Meta;

/// <summary>A priced bundle of coins and items; the two lists go index for index.</summary>
public sealed class ShopInfo
{
    public string name = "";
    public int id;
    public float cost;
    public int coinValue;
    public List<int> lsItems = [];
    public List<int> lsNumberItems = [];
}
