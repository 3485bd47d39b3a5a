namespace Honkville.Game.Services;

/// <summary>What the backend hears was earned or spent. Travels by name.</summary>
public enum ResourceName { Coin, Energy, Booster, Move, Star, Card }
