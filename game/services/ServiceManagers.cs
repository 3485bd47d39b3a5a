/*
 * Builds a new set of service components at each call and leaves attaching them to the caller;
 * AdsController and BannerAdsController are singletons, so one call per run is what fits.
 */
namespace Honkville.Game.Services;

/// <summary>The services' share of what lives for the whole run.</summary>
static class ServiceManagers
{
    public static Component[] Create() =>
    [
        new FirebaseServiceController(),
        new FirebaseAnalyticsController(),
        new PellamController(),
        new AdjustTracking(),
        new VyrnController(),
        new PlayerClassifyController(),
        new AdsController(),
        new MaxAdsController(),
        new OpenAdsController(),
        new BannerAdsController(),
        new GoogleSignInController(),
        new PushNotificationController(),
        new APIController(),
    ];
}
