namespace Honkville.Game.Puzzle;

/// <summary>A car's kind and its place on the grid.</summary>
public sealed class Car : Component
{
    public CarType carType;

    /// <summary>The cell's x index.</summary>
    public int row;

    /// <summary>The cell's y index.</summary>
    public int column;

    public bool isMatched;

    /// <summary>Only an ornament, which the mouse's other button puts on a car.</summary>
    public bool isColorBomb;

    public void MakeColorBomb()
    {
        if (!isColorBomb)
            Node.With(BoardEffects.Shown(Effects.Twinkle with { Area = new(Board.CellPixels) }));
        isColorBomb = true;
    }
}
