namespace Honkville.Platform.Analytics;

/// <summary>Stands in for the analytics service with a file.</summary>
public sealed class LocalAnalytics(string path) : EventFile(path), IAnalyticsService
{
    public void LogEvent(string name, params (string Name, object Value)[] parameters) => Append(name, [.. parameters]);

    public void SetUserProperty(string name, string value) => Append("user_property", ("name", name), ("value", value));
}
