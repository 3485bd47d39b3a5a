namespace Honkville.Game.Story;

/// <summary>Flies a number of stars to a world position, telling of each arrival and of the end.</summary>
public delegate void StarFlight(int amount, Vector2 target, Action onEachStar, Action onFinish);
