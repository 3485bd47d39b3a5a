namespace Honkville.Platform.Analytics;

/// <summary>The attribution SDK, which ties milestones and ad revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    void TrackEvent(string token, params (string Name, object Value)[] callbackParameters);

    void TrackAdRevenue(AdRevenue revenue);

    void GetAdvertisingId(Action<string> answer);
}
