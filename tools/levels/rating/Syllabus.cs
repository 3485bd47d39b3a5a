/*
 * Records at which level each element and booster first appears, and tells whether a given level
 * introduces one. Lessons pairs elements with their levels for any caller to read, while Boosters
 * only adds levels to the answer of Introduces. Band.Of relies on that answer to allow for a
 * lesson, so an entry added to either list can move its level into another band. Cones have three
 * entries, each with a level of its own.
 */
using Honkville.Game.Puzzle;
using Honkville.Game.Tutorials;

namespace Honkville.Tools.Levels;

/// <summary>The level at which the player first meets each element, and the levels that introduce a booster.</summary>
public static class Syllabus
{
    /// <summary>Each element by its id or family.</summary>
    public static IReadOnlyList<(int Element, LevelUnlock Level)> Lessons { get; } =
    [
        (Elements.DeliveryTruck, LevelUnlock.DeliveryTruck),
        (Elements.Flower, LevelUnlock.Flower),
        (Elements.FlyPark, LevelUnlock.Helicoper),
        (Elements.OneCone, LevelUnlock.TrafficCorner1),
        (Elements.Train, LevelUnlock.Train),
        (Elements.OneCone + 1, LevelUnlock.TrafficCorner2),
        (Elements.OneCone + 2, LevelUnlock.TrafficCorner3),
        (Elements.Lock, LevelUnlock.LockWheel),
        (Elements.Snow, LevelUnlock.Snow),
        (Elements.Rotate, LevelUnlock.DirectionSign),
        (Elements.WreckCar, LevelUnlock.WreckCar),
        (Elements.Sleep, LevelUnlock.Sleep),
        (Elements.BoxCar, LevelUnlock.BoxCar),
        (Elements.Grass, LevelUnlock.Grass),
        (Elements.Tarpaulin, LevelUnlock.Tarpaulin),
        (Elements.BoardLock, LevelUnlock.BoardLock),
        (Elements.SignalStation, LevelUnlock.SignStation),
        (Elements.ElectricCar, LevelUnlock.ElectricCar),
        (Elements.GasStation, LevelUnlock.GasStation),
        (Elements.VirusCone, LevelUnlock.Viruss),
        (Elements.HotAirBalloon, LevelUnlock.AirBallon),
        (Elements.BoardSleep, LevelUnlock.BoardSleep),
        (Elements.BarBer, LevelUnlock.BarberHead),
        (Elements.RoadRoller, LevelUnlock.RoadRoller),
        (Elements.PaintCar, LevelUnlock.PaintCar),
    ];

    /// <summary>
    /// Kept apart from Lessons because these have no element to pair with.
    /// </summary>
    static readonly LevelUnlock[] Boosters =
        [LevelUnlock.RainBowBus, LevelUnlock.TowTruck, LevelUnlock.NitrogenTank, LevelUnlock.PoliceCar, LevelUnlock.DiscoCar];

    /// <summary>
    /// The cast works because the values of LevelUnlock are level numbers. A level without a name
    /// there is still a valid value and is just not found.
    /// </summary>
    public static bool Introduces(int level) =>
        Lessons.Select(lesson => lesson.Level).Concat(Boosters).Contains((LevelUnlock)level);
}
