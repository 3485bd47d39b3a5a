/*
 * Offers one attempt at showing a card through HouseAds. Show posts the payment or the failure to
 * the runtime, while closing is reported by HouseAds.
 */
namespace Honkville.Platform.Ads;

/// <summary>A house ad that greets a returning player.</summary>
sealed class HouseAppOpenAd(HouseAds ads) : IAppOpenAd
{
    bool isSpent;

    public event Action? Closed, FailedToShow;
    public event Action<AdValue>? Paid;

    public AdFormat Format => AdFormat.AppOpen;
    public bool CanShow => !isSpent && ads.Showing is null;
    public string AdSourceName => HouseAds.Network;

    public void Show()
    {
        bool isShown = CanShow && ads.TryShow(AdKind.AppOpen, null, Closed);
        // Set after CanShow has been read, and after a failure too.
        isSpent = true;
        Runtime.Current.Post(isShown ? () => Paid?.Invoke(ads.Pays) : () => FailedToShow?.Invoke());
    }
}
