namespace Honkville.Game.Meta;

/// <summary>The free coins' amount, and the weighted table that the booster offers are drawn from.</summary>
public sealed class ItemOfferData
{
    public int amountCoinFree;
    public int coolDownTime;
    public List<ItemOffer> lsItems = [];

    public static ItemOfferData Read() => RemoteTable.DailyOffer.Read<ItemOfferData>(table =>
        table.lsItems.Where(offer => offer.rate > 0).DistinctBy(offer => offer.id).Count() >= DailyOfferShop.Slots);

    /// <summary>By weight, and never the same booster twice.</summary>
    public List<ItemOffer> Draw(int count)
    {
        List<ItemOffer> drawn = [], left = lsItems.FindAll(offer => offer.rate > 0);
        while (drawn.Count < count && left.Count > 0)
        {
            float roll = Dice.Play.Range(0, left.Sum(offer => offer.rate));
            var pick = left.Find(offer => (roll -= offer.rate) < 0) ?? left[^1];
            drawn.Add(pick);
            left.RemoveAll(offer => offer.id == pick.id);
        }
        return drawn;
    }
}
