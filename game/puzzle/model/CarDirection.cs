namespace Honkville.Game.Puzzle;

/// <summary>A heading on the board. Row 0 is the top row, so Up lowers the row number.</summary>
public enum CarDirection { Right, Left, Up, Down, None }
