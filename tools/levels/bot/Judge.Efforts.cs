/*
 * Prices each cell by what it costs to fill, then each line of three by the sum of its places, and
 * keeps for each cell the cheapest line through it. Worry has this done before it weighs anything
 * else, and the arrays are reused, so the efforts hold only for the board measured last.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

// For each cell, about how many launches it would take to make a match there.
public sealed partial class Judge
{
    const float Farthest = 6, Rounding = 0.01f;

    // What one place in a line of three costs to fill.
    const float OpenPlace = 1, ShelteredPlace = 1.7f, WrongCar = 2.8f, Obstacle = 3.2f, Never = 100;

    readonly float[] effortToMatch = new float[streets.Cells];
    readonly float[] costToFill = new float[streets.Cells];
    readonly CarType[] colours = new CarType[streets.Cells];
    float effortToSow;

    void MeasureEfforts()
    {
        for (int cell = 0; cell < streets.Cells; cell++)
        {
            ref readonly var spot = ref board.Spots[cell];
            colours[cell] = spot.CanMatch ? spot.Type : CarType.None;
            effortToMatch[cell] = Farthest;
            costToFill[cell] = spot.Piece switch
            {
                Piece.None => streets.IsOnRing(cell) ? Obstacle : ShelteredPlace,
                Piece.Car when spot.CanMatch => WrongCar,
                Piece.Car or Piece.Cone or Piece.Virus or Piece.BarricadeArm when !spot.IsGoalVehicle => Obstacle,
                _ => Never,
            };
        }
        // This must follow the loop above: a cell where a launch from a free button would land
        // becomes cheap, whatever its first price.
        foreach (var (button, heading) in streets.Buttons)
        {
            if (board.Spots[button].IsFree && board.Landing(button, heading) is var landing and not Streets.Outside)
                costToFill[landing] = OpenPlace;
        }

        effortToSow = Farthest;
        foreach (var (a, b, c) in streets.Lines)
        {
            // Cars already alike cost nothing. Two of them and a landing place come to 2.8 + 2.8 +
            // 1 - 5.6 = 1; one car and two landing places come to 2.
            float effort = costToFill[a] + costToFill[b] + costToFill[c]
                - WrongCar * CarsAlike(colours[a], colours[b], colours[c]);
            if (effort >= Farthest)
                continue;
            Lower(ref effortToMatch[a], effort);
            Lower(ref effortToMatch[b], effort);
            Lower(ref effortToMatch[c], effort);
            // Only a line with both grass and bare cells can sow, so lines that are all one or the
            // other do not count.
            if (streets.Goal == WinType.Grass && !(board.Carpet[a] == board.Carpet[b] && board.Carpet[b] == board.Carpet[c]))
                Lower(ref effortToSow, effort);
        }
    }

    static int CarsAlike(CarType a, CarType b, CarType c) =>
        a != CarType.None && (a == b || a == c) || b != CarType.None && b == c ? 2
        : a != CarType.None || b != CarType.None || c != CarType.None ? 1
        : 0;

    static void Lower(ref float effort, float to) => effort = to < effort ? to : effort;
}
