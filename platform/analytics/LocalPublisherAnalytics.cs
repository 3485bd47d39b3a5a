/*
 * Flattens mission, item and app-open reports into named lines, which EventFile.Append stamps with
 * the time and writes.
 */
namespace Honkville.Platform.Analytics;

/// <summary>Stands in for the publisher's reporting with a file.</summary>
public sealed class LocalPublisherAnalytics(string path) : EventFile(path), IPublisherAnalytics
{
    /// <summary>
    /// The stage makes the event's name: Started gives "mission_started". A null score or attempt
    /// is left out of the line, while a zero is written.
    /// </summary>
    public void Mission(MissionEvent mission) => Append($"mission_{mission.Stage}".ToLowerInvariant(),
        ("tutorial", mission.IsTutorial), ("type", mission.Type), ("name", mission.Name), ("id", mission.Id),
        ("score", mission.Score), ("attempt", mission.Attempt));

    public void ItemCollected(string name, string type, int amount) =>
        Append("item_collected", ("name", name), ("type", type), ("amount", amount));

    public void ItemActioned(string action, string id, string name, string type) =>
        Append("item_actioned", ("action", action), ("id", id), ("name", name), ("type", type));

    public void AppOpenShown(AdEventArgs ad) => AppendAd("app_open_shown", ad);

    public void AppOpenEnded(AdEventArgs ad) => AppendAd("app_open_ended", ad);

    /// <summary>
    /// Both app-open events pass through here, so they carry the same parameters.
    /// </summary>
    void AppendAd(string name, AdEventArgs ad) =>
        Append(name, ("network", ad.Network), ("level", ad.Level), ("placement", ad.Placement));
}
