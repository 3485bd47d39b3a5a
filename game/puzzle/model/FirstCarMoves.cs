namespace Honkville.Game.Puzzle;

/// <summary>The scripted first cars of all levels that have some.</summary>
public sealed class FirstCarMoves
{
    public FirstCarMove[] firstCarMoves = [];
}
