namespace Honkville.Game.Tutorials;

/// <summary>The trap that puts a car to sleep.</summary>
public sealed class TutMoveCarBoardSleep() : TrapDemonstration(Elements.BoardSleep, Rigs.Board.Sleep, "asleep");
