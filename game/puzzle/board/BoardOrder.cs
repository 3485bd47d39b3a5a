namespace Honkville.Game.Puzzle;

/// <summary>The sorting orders of the level scene, from the back to the front. All stay under the offer of more moves.</summary>
public static class BoardOrder
{
    public const int Frame = -20, Squares = -10, Track = -5;
    public const int Bars = Layers.Screen;

    /// <summary>Snow and grass; a lower row overlaps the one above it.</summary>
    public const int Ground = -4;

    public const int LauncherCar = 12;
    public const int Marks = 13, Guide = 14, Buttons = 15;
    public const int Cars = 16, Blocks = 16;
    public const int TrainPart = 22, Helicopter = 22;
    public const int OverCars = 27, Covers = 28;
    public const int Effects = 40, Flying = 42, Combo = 44, Numbers = 46;
}
