/*
 * Turns attribution calls into lines of an EventFile, with the token as the event's name. The
 * advertising id comes from the device instead, and is answered before the call returns.
 */
namespace Honkville.Platform.Analytics;

/// <summary>Stands in for the attribution SDK with a file.</summary>
public sealed class LocalAttribution(string path) : EventFile(path), IAttribution
{
    public void TrackEvent(string token, params (string Name, object Value)[] callbackParameters) =>
        Append(token, [.. callbackParameters]);

    /// <summary>
    /// Append leaves out null values, so an empty placement adds no key.
    /// </summary>
    public void TrackAdRevenue(AdRevenue revenue) => Append("ad_revenue",
        ("source", revenue.Source), ("revenue", revenue.Revenue), ("currency", revenue.Currency),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement is "" ? null : revenue.Placement));

    public void GetAdvertisingId(Action<string> answer) => answer(Device.UniqueId);
}
