/*
 * Gives the game one place to reach analytics, ads, store, cloud and sign-in without knowing who
 * implements them. Each property asks the current runtime for its interface through Given and
 * falls back to a StandIns object when the answer is null, so callers need no null test. Nothing
 * is kept here between reads.
 */
using Honkville.Platform.Ads;
using Honkville.Platform.Analytics;
using Honkville.Platform.Cloud;
using Honkville.Platform.Credentials;
using Honkville.Platform.Notifications;
using Honkville.Platform.Store;

namespace Honkville.Game.Services;

/// <summary>The outside services: each is what the host gave the runtime under its interface, or else its stand-in.</summary>
public static class Outside
{
    public static IAnalyticsService Analytics => Given<IAnalyticsService>() ?? StandIns.Analytics;
    public static IPublisherAnalytics Publisher => Given<IPublisherAnalytics>() ?? StandIns.Publisher;
    public static IAttribution Attribution => Given<IAttribution>() ?? StandIns.Attribution;
    /// <summary>
    /// The three ad interfaces are looked up separately but share one fallback object,
    /// StandIns.Ads.
    /// </summary>
    public static IPublisherAds PublisherAds => Given<IPublisherAds>() ?? StandIns.Ads;
    public static IMediation Mediation => Given<IMediation>() ?? StandIns.Ads;
    public static IMobileAds MobileAds => Given<IMobileAds>() ?? StandIns.Ads;
    public static IStore Store => Given<IStore>() ?? StandIns.Store;
    public static ICloudPlatform Cloud => Given<ICloudPlatform>() ?? StandIns.Cloud;
    public static ISignIn SignIn => Given<ISignIn>() ?? StandIns.SignIn;
    public static INotifications Notifications => Given<INotifications>() ?? StandIns.Notifications;
    public static ICredentialStore Credentials => Given<ICredentialStore>() ?? StandIns.Credentials;

    /// <summary>
    /// Looked up afresh at each read, so the answer follows whatever Runtime.Current is at that
    /// moment.
    /// </summary>
    static T? Given<T>() where T : class => Runtime.Current.Find<T>();
}
