namespace Honkville.Platform.Analytics;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(
    string Source, double Revenue, string Currency, string Network, string Unit, string Placement = "");
