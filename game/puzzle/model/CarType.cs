namespace Honkville.Game.Puzzle;

/// <summary>
/// The five colours that match, the goal vehicle, and the booster cars, whose numbers are also the booster ids.
/// </summary>
public enum CarType
{
    CarPink, CarYelow, CarGreen, CarBlue, CarRed,
    Amblulance,
    Police, TowTruck, RainBow, Disco,
    RoadRoller, ElectricCar, None,
}
