namespace Honkville.Game.Puzzle;

/// <summary>What a hit on a cell is aimed at.</summary>
public enum GoalsElement
{
    Snow, Grass, WreckCar, TrafficCones, WheelLock, Viruss, ElectricCar, GasStation, HotAirBalloon, SignalStation,
}
