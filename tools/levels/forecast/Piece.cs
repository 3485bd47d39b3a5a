namespace Honkville.Tools.Levels;

/// <summary>What takes up a cell.</summary>
public enum Piece : byte
{
    None, Car, Wall, Cone, Virus, Signal, Wreck, GasStation, Balloon, BarricadeHead, BarricadeArm, Roller, Train, Helicopter,
}
