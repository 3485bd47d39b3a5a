namespace Honkville.Game.Puzzle;

/// <summary>The five colours that match, the goal vehicle, and the special cars. A booster's number is also its id.</summary>
public enum CarType
{
    CarPink,
    CarYelow,
    CarGreen,
    CarBlue,
    CarRed,
    Amblulance,
    Police,
    TowTruck,
    RainBow,
    Disco,
    RoadRoller,
    ElectricCar,
    None,
}
