using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>What stands on one cell of a forecast. The default is a free cell.</summary>
public struct Spot
{
    public Piece Piece;
    public Holds Holds;
    public bool IsElectric;

    /// <summary>Hits or charges still needed. For a virus cone, its place in the order of spreading.</summary>
    public short Count;

    /// <summary>None for a car that has not been seen.</summary>
    public CarType Type;
    public CarDirection Heading;
    public CarType TarpaulinColour;

    public static Spot Car(CarType type, CarDirection heading) => new() { Piece = Piece.Car, Type = type, Heading = heading };

    public readonly bool IsFree => Piece == Piece.None;
    public readonly bool IsGoalVehicle => Piece == Piece.Car && Type == CarType.Amblulance;
    public readonly bool IsColourCar => Piece == Piece.Car && Type.IsColour;
    public readonly bool IsInPlainView => Piece == Piece.Car && (Holds & (Holds.Asleep | Holds.Covered)) == 0;
    public readonly bool CanMatch => IsInPlainView && Type.IsColour;
    public readonly bool WantsToDrive => Piece == Piece.Car && Holds == Holds.None && Count == 0 && Heading != CarDirection.None;
}
