using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>The markings of a cell, which act on a car that stops there.</summary>
public readonly record struct Floor(CarDirection Turn, CarType Paint, Holds Trap)
{
    public static readonly Floor Plain = new(CarDirection.None, CarType.None, Holds.None);
}
