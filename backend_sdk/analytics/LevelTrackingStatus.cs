namespace Honkville.BackendSdk;

/// <summary>What happened to a level. Travels by name.</summary>
public enum LevelTrackingStatus
{
    start,
    win,
    lose,
    quit,
}
