namespace Honkville.Tools.Driver;

/// <summary>The side of the board that a car is launched from.</summary>
public enum Edge { Left, Right, Top, Bottom }
