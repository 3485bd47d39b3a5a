namespace Honkville.Platform.Analytics;

/// <summary>The cloud platform's analytics: named events whose parameters are texts or numbers.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetUserProperty(string name, string value);
}
