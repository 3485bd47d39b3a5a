/*
 * Keeps a box on screen while the banner is wanted, loaded and not destroyed. Load's answer, the
 * IsShown setter and Destroy change those conditions, then run Refresh to open or dispose the box.
 */
namespace Honkville.Platform.Ads;

/// <summary>A house ad in a box at the bottom of the screen.</summary>
sealed class HouseBannerView(HouseAds ads, IAdView view, Vector2 size) : IBannerView
{
    bool isLoaded, isDestroyed;
    IDisposable? box;

    public event Action? Loaded, ImpressionRecorded;
    public event Action<string>? LoadFailed;
    public event Action<AdValue>? Paid;

    // A house ad leads nowhere.
    public event Action? Clicked { add { } remove { } }
    public event Action? FullScreenOpened { add { } remove { } }
    public event Action? FullScreenClosed { add { } remove { } }

    public AdFormat Format => AdFormat.Banner;
    public string AdSourceName => HouseAds.Network;

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public void Load() => ads.Load(AdKind.Banner, isFilled =>
    {
        // The answer is posted, so it can arrive after Destroy; it then raises no event.
        if (isDestroyed)
            return;
        isLoaded = isFilled;
        if (isFilled)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(ads.LoadError);
        Refresh();
    });

    /// <summary>
    /// The tuple assigns from left to right, so isDestroyed is already set when the IsShown setter
    /// runs Refresh.
    /// </summary>
    public void Destroy() => (isDestroyed, IsShown) = (true, false);

    void Refresh()
    {
        if (!IsShown || !isLoaded || isDestroyed)
        {
            box?.Dispose();
            box = null;
        }
        else if (box is null)
        {
            // The impression and payment are raised once per box, so hiding and showing again
            // counts as another.
            box = view.ShowBox(size);
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(ads.Pays);
        }
    }
}
