namespace Honkville.Game.Services;

/// <summary>
/// Keeps the banner's strip clear, also while a popup or a scene switch has taken the banner down for a moment.
/// Otherwise the board and the bars would jump each time.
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

    protected override void Update() => Screen.BottomInset = Math.Max(BoxHeight,
        IsTaken || AdsController.Present?.CanShowBanner() == true ? HouseAdTemplates.BannerHeight : 0);
}
