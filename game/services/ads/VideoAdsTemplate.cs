namespace Honkville.Game.Services;

/// <summary>
/// Puts a <see cref="VideoAdsButton"/> on a kit button: <c>Kit.VideoButton(key,
/// Watch).ForAds(AdsSource.energy_reward)</c>.
/// </summary>
public static class VideoAdsTemplate
{
    extension(Node button)
    {
        /// <summary>
        /// The button's first label is its title, which the countdown replaces; a <see cref="Kit.Alert"/> on it
        /// is its red dot.
        /// </summary>
        public Node ForAds(AdsSource placement)
        {
            var ads = new VideoAdsButton { adsType = placement, btn = button.Require<Button>(), redPoint = button.Find("Alert") };
            if (button.GetInChildren<Label>() is { Node.Parent: { } face } title)
            {
                ads.tiletxt = title;
                face.With(Ui.Label(out ads.cooldownTxt, title.Style).Named("Cooldown").Hidden());
            }
            return button.With(ads);
        }

        public Node ForAds(AdsSource placement, out VideoAdsButton ads) => button.ForAds(placement).As(out ads);
    }
}
