/*
 * Gives one slot its own readiness on top of the shared HouseAds: a filled Load sets it, and Show
 * uses it up.
 */
namespace Honkville.Platform.Ads;

/// <summary>A mediation slot filled with house ads.</summary>
sealed class HouseAdUnit(HouseAds ads, AdKind kind) : IAdUnit
{
    public event Action? Loaded, LoadFailed, DisplayFailed, Hidden, RewardReceived;

    public bool IsReady { get; private set; }

    public void Load() => ads.Load(kind, isFilled =>
    {
        IsReady = isFilled;
        (isFilled ? Loaded : LoadFailed)?.Invoke();
    });

    public void Show()
    {
        bool isShown = IsReady && ads.TryShow(kind, RewardReceived, Hidden);
        // Cleared even when showing failed, so another Show needs a new Load.
        IsReady = false;
        if (!isShown)
            DisplayFailed?.Invoke();
    }
}
