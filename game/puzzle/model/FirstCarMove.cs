namespace Honkville.Game.Puzzle;

/// <summary>The cars that one level starts with, in order.</summary>
public sealed class FirstCarMove
{
    public int level;
    public int[] type = [];
}
