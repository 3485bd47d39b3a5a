using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Where the game logs its events. Logging only queues: it never waits for the network.</summary>
public static partial class VyrnAnalytics
{
    /// <summary>The routing table that holds until the configuration reply brings another.</summary>
    public static Dictionary<string, EventType> InitEventType() => new()
    {
        [EventNames.Level] = EventType.SendBatch,
        [EventNames.MiniGameLevel] = EventType.SendBatch,
        [EventNames.TaskQuest] = EventType.SendBatch,
        [EventNames.AdImpression] = EventType.SendBatch,
        [EventNames.Ads] = EventType.SendBatch,
        [EventNames.Resource] = EventType.SendBatch,
        [EventNames.SessionTime] = EventType.SendBatch,
        [EventNames.Funnel] = EventType.SendNow,
        [EventNames.Counter] = EventType.SendNow,
        [EventNames.NotificationClick] = EventType.SendNow,
    };

    /// <summary>Stamps an event with the server's time and the SDK's version, and queues it by its route.</summary>
    public static void LogEvent(string eventName, params Parameter[] parameters)
    {
        if (VyrnBehaviour.GetInstance() is not { } core || !IsNamed(eventName, "eventName"))
            return;

        var item = new EventItem(eventName);
        item.AddParameter(new("utcTime", core.GetServerUtcTime().Ticks));
        item.AddParameter(new("sdkVersion", core.GetVyrnSDKVersion()));
        foreach (var parameter in parameters)
        {
            if (string.IsNullOrEmpty(parameter.name))
                Log.Error("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }

        if (core.EventTypes.GetValueOrDefault(eventName, EventType.SendBatch) == EventType.SendNow)
            core.AddLogRequestNowToQueue(item);
        else
            core.AddLogRequestToQueue(item);
    }

    static bool IsNamed(string? name, string what)
    {
        if (!string.IsNullOrWhiteSpace(name))
            return true;
        Log.Error($"{what} is null or empty!!");
        return false;
    }
}
