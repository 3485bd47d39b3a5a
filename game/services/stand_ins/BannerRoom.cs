namespace Honkville.Game.Services;

/// <summary>
/// Keeps the banner's strip clear while there is a banner, and also while a popup or a scene switch has taken it down
/// for a moment, or the board and the bars would jump each time. A banner that is simply hidden leaves no strip.
/// </summary>
sealed class BannerRoom : Component
{
    public bool IsTaken
    {
        get;
        set
        {
            field = value;
            Update();
        }
    }

    /// <summary>The height of a boxed banner now on screen, which needs more room than the strip.</summary>
    public float BoxHeight
    {
        get;
        set
        {
            field = value;
            Update();
        }
    }

    protected override void Update()
    {
        bool isComingBack = AdsController.Present is { } ads && ads.CanShowBanner()
            && (ads.IsBannerLent || LoadScene.Present?.IsSwitching == true);
        Screen.BottomInset = Math.Max(BoxHeight, IsTaken || isComingBack ? HouseAdTemplates.BannerHeight : 0);
    }
}
