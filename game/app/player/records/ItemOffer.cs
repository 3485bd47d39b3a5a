namespace Honkville.Game.App;

/// <summary>One of the shop's booster offers.</summary>
public sealed class ItemOffer
{
    public int id;
    public int amount;
    public int price;
    public int priceSale;
    public float rate;
    public float rateOffer;
}
