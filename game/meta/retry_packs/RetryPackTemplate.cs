namespace Honkville.Game.Meta;

/// <summary>The retry packs' place under the lose panel; it takes no room while there is none.</summary>
public static class RetryPackTemplate
{
    public static Node Area() =>
        Ui.Column(0).Padded(new(Top: 16)).Named("RetryPacks").With(new RetryPackManager
        {
            levelUnlock = OfferSettings.BuiltIn.retryPacksFromLevel,
            retrypacks = [() => Cell(0, Tone.Orange), () => Cell(1, Tone.Purple)],
        });

    static Node Cell(int index, Tone tone)
    {
        var cell = new RetryPackController(index);
        var buy = OfferParts.BuyButton(out cell.btnBuy, cell.OnClickBuyComplete, 330, 112);
        return OfferParts.PackCard(tone, Art.Shop.Retry, out cell.lsItems, buy).Named("RetryPack").PoppingIn().With(cell);
    }
}
