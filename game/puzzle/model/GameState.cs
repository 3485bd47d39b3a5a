namespace Honkville.Game.Puzzle;

/// <summary>Whether the level waits for a launch or is resolving one.</summary>
public enum GameState { wait, move }
