namespace Honkville.Platform.Analytics;

/// <summary>Whose ad was shown, and where in the game.</summary>
public sealed record AdEventArgs(string Network, int Level, string Placement);
