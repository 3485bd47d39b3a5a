namespace Honkville.Game.Services;

/// <summary>The button of a rewarded ad: grey while its placement has none to show, with the cool-down on its face.</summary>
public sealed class VideoAdsButton : Component
{
    const int LongestWithoutHours = 3600, ShortestCountdown = 2;

    public Button btn = null!;
    public Label? tiletxt;
    public Label? cooldownTxt;
    public Node? redPoint;
    public AdsSource adsType;

    /// <summary>The whole button hides while no ad can be shown.</summary>
    public bool canDisable;

    public bool canShowCooldownTime = true;
    public bool isAutoCheckVideo = true;

    bool adsReady;

    static AdsController Ads => AdsController.Instance;

    public bool HasAds() => adsReady;
    public AdsSource GetTypeAds() => adsType;
    public void SetAdsType(AdsSource ads) => adsType = ads;
    public void SetTextTitle(string txt) => tiletxt?.Text = txt;
    public void ShowCooldownTime() => ShowFace(isCountdown: true);
    public void AutoCheckVideoAds() => CheckVideoAds(adsType.ToString());

    public bool IsAdsReady() => (adsType == AdsSource.none || Ads.CanShowAds(adsType.ToString())) && Ads.IsRewardVideoAdsReady();

    public void CheckVideoAds(string type)
    {
        StopAllRoutines();
        SetInteractable(adsReady = IsAdsReady());
        ShowFace(isCountdown: false);
        if (adsReady)
            TrackingShowAds(type);
        else if (canShowCooldownTime && Ads.IsRewardVideoAdsReady())
            StartRoutine(CountDown());
    }

    /// <summary>A kit button turns grey by itself.</summary>
    public void SetInteractable(bool status)
    {
        btn.Interactable = status;
        redPoint?.Active = status;
        if (canDisable)
            Node.Active = status;
    }

    public void UpdateInteractabelStatus(bool status)
    {
        if (adsReady)
            SetInteractable(status);
    }

    public void TrackingShowAds(string adsName)
    {
        if (adsType == AdsSource.none)
            FirebaseAnalyticsController.Instance.AdsShow(AdsSource.none);
    }

    protected override void OnEnable()
    {
        if (isAutoCheckVideo)
            AutoCheckVideoAds();
    }

    static string Clock(int seconds) => seconds > LongestWithoutHours
        ? $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}"
        : $"{seconds / 60:D2}:{seconds % 60:D2}";

    IEnumerator CountDown()
    {
        int left = Ads.GetAdsCooldownSecond(adsType.ToString());
        bool isShown = left >= ShortestCountdown;
        ShowFace(isShown);

        // A last fraction of a second is not shown, but it is waited out: otherwise the button would stay grey.
        while (left-- > 0)
        {
            if (isShown)
                cooldownTxt?.Text = Clock(left);
            yield return Wait.RealSeconds(1);
        }
        AutoCheckVideoAds();
    }

    void ShowFace(bool isCountdown)
    {
        tiletxt?.Node.Active = !isCountdown || cooldownTxt is null;
        cooldownTxt?.Node.Active = isCountdown;
    }
}
