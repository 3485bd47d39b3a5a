namespace Honkville.Game.Services;

/// <summary>The home screen's no-ads button, which also brings the offer up after some interstitials.</summary>
public sealed class RemoveAdsController : Component, IMessageHandle
{
    public const string COUNT_ADS_FULL_iN_DAY = PrefKeys.InterstitialsToday, REMOVE_ADS = AdBreak.EndKey;

    /// <summary>The UTC day of the month on which the offer was last opened.</summary>
    const string SeenDayKey = "ads_full_day_noti";

    const int FirstLevel = 4;
    const float OpeningDelay = 1.2f;

    static readonly CarMessageType[] Heard =
        [CarMessageType.OnWatchAdsFull, CarMessageType.OnBuyIAP, CarMessageType.OnChangeBannerState];

    public Node icon = null!, noti = null!;

    /// <summary>Fills the banner's strip until an ad is in it.</summary>
    public Node boxBanner = null!;

    static bool IsOffered => Audience.Level >= FirstLevel && !Audience.IsAdFree;

    /// <summary>Levels listen with this too: that is where interstitials show, and the offer then opens back at home.</summary>
    public static void NoteInterstitial(Message _)
    {
        if (Prefs.GetInt(COUNT_ADS_FULL_iN_DAY) is 1 or 3)
            Prefs.SetInt(PrefKeys.ShowRemoveAds, 1);
    }

    public bool CanShowRemoveAdUI() => Prefs.GetInt(PrefKeys.ShowRemoveAds) == 1 && !AdBreak.IsRunning;

    public void OnClickIcon()
    {
        if (!IsOffered)
            return;
        Prefs.SetInt(PrefKeys.ShowRemoveAds, 0);
        RemoveAdsUI.Instance.Show();
        noti.Active = false;
        Prefs.SetInt(SeenDayKey, Time.UtcNow.Day);
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case CarMessageType.OnWatchAdsFull:
                NoteInterstitial(message);
                OpenIfDue();
                break;
            case CarMessageType.OnChangeBannerState:
                boxBanner.Active = message.Value<bool>() && Audience.Level >= FirstLevel;
                break;
            case CarMessageType.OnBuyIAP:
                MessageManager.Instance.RemoveSubcriber(CarMessageType.OnBuyIAP, this);
                RemoveAdsUI.Present?.ShowComplete();
                icon.Active = boxBanner.Active = false;
                break;
        }
    }

    protected override void Awake() => Array.ForEach(Heard, type => MessageManager.Instance.AddSubcriber(type, this));

    protected override void Start()
    {
        boxBanner.Active = Audience.Level >= FirstLevel && AdsController.Instance.CanShowBanner();
        noti.Active = Prefs.GetInt(SeenDayKey) != Time.UtcNow.Day;
        icon.Active = IsOffered;
        Invoke(Wait.RealSeconds(OpeningDelay), OpenIfDue);
    }

    protected override void OnDestroy() => Array.ForEach(Heard, type => MessageManager.Present?.RemoveSubcriber(type, this));

    void OpenIfDue()
    {
        // The first visit home belongs to the story's opening; the offer keeps until the next.
        if (IsLive && CanShowRemoveAdUI() && Story.StoryBehaviour.storyData.doneTutFirstRepair)
            OnClickIcon();
    }
}
