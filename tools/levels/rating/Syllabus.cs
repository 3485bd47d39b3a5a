using E = Honkville.Game.Puzzle.Elements;

namespace Honkville.Tools.Levels;

/// <summary>The level at which the player first meets each element, and the levels that introduce a booster.</summary>
public static class Syllabus
{
    /// <summary>By id or family.</summary>
    public static IReadOnlyList<(int Element, int Level)> Elements { get; } =
    [
        (E.DeliveryTruck, 9), (E.Flower, 14), (E.FlyPark, 16), (E.OneCone, 18), (E.Train, 21), (E.OneCone + 1, 28), (E.OneCone + 2, 35),
        (E.Lock, 39), (E.Snow, 41), (E.Rotate, 51), (E.WreckCar, 55), (E.Sleep, 61), (E.BoxCar, 66), (E.Grass, 69), (E.Tarpaulin, 76),
        (E.BoardLock, 81), (E.SignalStation, 91), (E.ElectricCar, 95), (E.GasStation, 106), (E.VirusCone, 111), (E.HotAirBalloon, 116),
        (E.BoardSleep, 126), (E.BarBer, 136), (E.RoadRoller, 141), (E.PaintCar, 146),
    ];

    static readonly int[] BoosterLevels = [25, 37, 47, 57];

    public static bool Introduces(int level) => BoosterLevels.Contains(level) || Elements.Any(lesson => lesson.Level == level);
}
