namespace Honkville.Game.Puzzle;

/// <summary>A level's kind of goal.</summary>
public enum WinType
{
    ClearAllCar, DeliveryTruck, HelicopterPark, Train, Snow, Grass, WreckCar, ElectricCar, GasStation, HotAirBalloon,
}
