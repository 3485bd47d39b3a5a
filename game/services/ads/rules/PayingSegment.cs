namespace Honkville.Game.Services;

/// <summary>Players who have not paid, by level, and then those who have, by money. The number indexes the ad settings.</summary>
public enum PayingSegment { f1, f2, f3, i1, i2, i3 }
