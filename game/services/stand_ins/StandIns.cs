/*
 * Gives access to the local services that stand in for analytics, ads, cloud, sign-in, store and
 * the like. Each property asks One for its type, which looks in the current Runtime and creates
 * the service only if none is there. No instance is held in this class, so the services belong to
 * the runtime and a different one gets its own.
 */
using Honkville.Platform.Ads;
using Honkville.Platform.Analytics;
using Honkville.Platform.Cloud;
using Honkville.Platform.Credentials;
using Honkville.Platform.Notifications;
using Honkville.Platform.Store;

namespace Honkville.Game.Services;

/// <summary>
/// The current game's local stand-ins, each made on first use. Tests come here to look into them or make them
/// fail.
/// </summary>
public static class StandIns
{
    const string CatalogueResource = "Shop/store_catalogue";

    public static LocalAnalytics Analytics => One<LocalAnalytics>(() => new(Device.DataPath("analytics/service.jsonl")));
    public static LocalAttribution Attribution =>
        One<LocalAttribution>(() => new(Device.DataPath("analytics/attribution.jsonl")));
    public static HouseAds Ads => One<HouseAds>(() => new(new StandInViews()));
    public static LocalCloud Cloud => One<LocalCloud>(() => new(Device.DataDirectory));
    public static LocalSignIn SignIn => One<LocalSignIn>(() => new(Device.DataPath("sign_in.json"), new StandInViews()));
    public static LocalNotifications Notifications => One<LocalNotifications>(() => new(Device.DataPath("notifications.json")));
    public static LocalCredentialStore Credentials => One<LocalCredentialStore>(() => new(Device.DataPath("credentials")));

    public static LocalPublisherAnalytics Publisher =>
        One<LocalPublisherAnalytics>(() => new(Device.DataPath("analytics/publisher.jsonl")));

    /// <summary>
    /// The catalogue is loaded inside the factory, so it is read only when the store is first made.
    /// </summary>
    public static LocalStore Store => One<LocalStore>(() =>
        new(Device.DataPath("store.json"), Resources.Load<List<CatalogueEntry>>(CatalogueResource), new StandInViews()));

    /// <summary>
    /// The type is the key: two properties of the same type would share one instance, and the
    /// factory of whichever was asked first would decide how it is made.
    /// </summary>
    static T One<T>(Func<T> make) where T : class => Runtime.Current.Find<T>() ?? Runtime.Current.Provide(make());
}
