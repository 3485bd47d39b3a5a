namespace Honkville.Game.Tutorials;

/// <summary>The trap that locks the wheels of a car.</summary>
public sealed class TutMoveCarBoardLock() : TrapDemonstration(Elements.BoardLock, Rigs.Board.WheelLock, "bump");
