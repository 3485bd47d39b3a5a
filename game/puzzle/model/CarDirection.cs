namespace Honkville.Game.Puzzle;

/// <summary>Where a car is heading. Row 0 is the top row, so Up lowers y.</summary>
public enum CarDirection { Right, Left, Up, Down, None }
