namespace Honkville.Platform.Ads;

/// <summary>Stands in for all three ad SDKs with the game's own ads: one card and one banner strip, whoever asks.</summary>
public sealed class HouseAds(IAdView view) : IPublisherAds, IMediation, IMobileAds
{
    internal const string Network = "House ads";

    readonly HashSet<object> bannerAskers = [];

    /// <summary>False makes every load and every request fail.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>True makes loaded ads fail when they are shown.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>House ads earn nothing, but report it as any ad would.</summary>
    public AdValue Pays { get; set; } = new(0, "USD");

    /// <summary>The kind of the card now on screen.</summary>
    public AdKind? Showing { get; private set; }

    public bool IsBannerShown => bannerAskers.Count > 0;
    public bool IsRewardedReady => CanLoad;
    public string Version => "1.0.0";

    /// <summary>Raised for every load that a driver asks for.</summary>
    public event Action<AdKind>? Requested;

    internal string LoadError => Device.IsOnline ? "No fill" : "Network error";

    bool CanLoad => HasFill && Device.IsOnline;

    public bool TryShowRewarded(string placement, Action? onEarned, Action? onClosed) =>
        CanLoad && TryShow(AdKind.Rewarded, onEarned, onClosed);

    public bool TryShowInterstitial(string placement) => CanLoad && TryShow(AdKind.Interstitial, null, null);

    public void ShowBanner() => AskForBanner(this, true);

    public void HideBanner() => AskForBanner(this, false);

    public void Initialize(Action<IReadOnlyList<MediatedNetwork>> onInitialized) =>
        Runtime.Current.Post(() => onInitialized([new(Network, Version, Version)]));

    public IAdUnit Interstitial(string unitId) => new HouseAdUnit(this, AdKind.Interstitial);

    public IAdUnit Rewarded(string unitId) => new HouseAdUnit(this, AdKind.Rewarded);

    public IBanner CreateBanner(string unitId, Color background, params (string Name, string Value)[] extraParameters) =>
        new Banner(this);

    public void Initialize(Action onInitialized) => Runtime.Current.Post(onInitialized);

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> onCompleted) =>
        Load(AdKind.AppOpen, isFilled => onCompleted(isFilled ? new HouseAppOpenAd(this) : null, isFilled ? null : LoadError));

    public IBannerView CreateBannerView(string unitId, Vector2 size) => new HouseBannerView(this, view, size);

    internal void Load(AdKind kind, Action<bool> onCompleted)
    {
        Requested?.Invoke(kind);
        Runtime.Current.Post(() => onCompleted(CanLoad));
    }

    internal bool TryShow(AdKind kind, Action? onEarned, Action? onClosed)
    {
        if (Showing != null || FailsToDisplay)
            return false;
        Showing = kind;
        view.ShowCard(kind, ranToItsEnd =>
        {
            Showing = null;
            if (ranToItsEnd && kind == AdKind.Rewarded)
                Log.Guard(onEarned);
            Log.Guard(onClosed);
        });
        return true;
    }

    void AskForBanner(object asker, bool isWanted)
    {
        bool wasShown = IsBannerShown;
        _ = isWanted ? bannerAskers.Add(asker) : bannerAskers.Remove(asker);
        if (IsBannerShown != wasShown)
            view.ShowBanner(IsBannerShown);
    }

    sealed class Banner(HouseAds ads) : IBanner
    {
        public bool IsShown { get => ads.bannerAskers.Contains(this); set => ads.AskForBanner(this, value); }
    }
}
