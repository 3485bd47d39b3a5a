/*
 * Groups car types by ranges of enum values, so the order of CarType's members matters.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The groups that car types fall into.</summary>
public static class CarTypes
{
    public static IReadOnlyList<CarType> Colours { get; } =
        [CarType.CarPink, CarType.CarYelow, CarType.CarGreen, CarType.CarBlue, CarType.CarRed];

    extension(CarType type)
    {
        public bool IsColour => type is >= CarType.CarPink and <= CarType.CarRed;
        public bool IsBooster => type is >= CarType.Police and <= CarType.Disco;
        // Also takes in Amblulance, which is neither colour nor booster.
        public bool CanBeLaunched => type is >= CarType.CarPink and <= CarType.Disco;
    }
}
