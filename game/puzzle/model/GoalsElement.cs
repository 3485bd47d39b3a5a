namespace Honkville.Game.Puzzle;

/// <summary>What a hit on a goal or an obstacle counts for.</summary>
public enum GoalsElement
{
    Snow,
    Grass,
    WreckCar,
    TrafficCones,
    WheelLock,
    Viruss,
    ElectricCar,
    GasStation,
    HotAirBalloon,
    SignalStation,
}
