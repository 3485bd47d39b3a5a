namespace Honkville.Game.App;

/// <summary>How a message dialog comes in: sliding down from above the screen, or growing from nothing.</summary>
public enum AnimationPopupType { OnTopDown, OnFade }
