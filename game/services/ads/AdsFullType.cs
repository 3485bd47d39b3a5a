namespace Honkville.Game.Services;

/// <summary>What may bring up an interstitial. Travels by name.</summary>
public enum AdsFullType { Win, Lose, Quit }
