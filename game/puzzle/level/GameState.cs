namespace Honkville.Game.Puzzle;

/// <summary>Whether the launcher waits for a launch, or one is under way.</summary>
public enum GameState { wait, move }
