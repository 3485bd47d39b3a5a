namespace Honkville.Platform.Analytics;

/// <summary>The reporting half of the publisher's SDK.</summary>
public interface IPublisherAnalytics
{
    void Mission(MissionEvent mission);

    /// <summary>A reward that counts both as an item and as a virtual currency.</summary>
    void ItemCollected(string name, string type, int amount);

    void ItemActioned(string action, string id, string name, string type);

    void AppOpenShown(AdEventArgs ad);

    void AppOpenEnded(AdEventArgs ad);
}
