/*
 * Scores a board so that the bot can compare launches: the lower the worry, the nearer the goal.
 * Worry stores the board, measures the efforts, and then adds up what the goal still asks, what
 * stands on each cell and which buttons are blocked. Each obstacle is priced as a fixed sum for
 * the job plus a share of the effort of the nearest match that would do it.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>Sizes up a board: roughly, how many launches still lie between it and the goal.</summary>
public sealed partial class Judge(Streets streets)
{
    public const float Hopeless = 10_000;

    // What finishing a job is worth. It outweighs the effort of the next one, so that progress never looks like a step back.
    const float Hit = 4, Removal = 2.5f, Patch = 2, Vehicle = 3;
    const float Clutter = 0.12f, BlockedButton = 0.3f, SpreadingVirus = 0.8f, Booster = 1.2f, EarnedMove = 1;

    // How much the effort of a job counts, beside the job itself.
    const float Foresight = 0.55f;

    // Only the first things in a long way are within reach yet.
    const float Fading = 0.6f;
    /// <summary>
    /// Turns on the floor can send a car round in a circle, and this ends the walk.
    /// </summary>
    const int LongestWay = 64;

    /// <summary>
    /// Set by Worry and read by the methods below, so one Judge can weigh only one board at a time.
    /// </summary>
    Forecast board = null!;

    public float Worry(Forecast forecast)
    {
        if (forecast.IsWon)
            return -Hopeless;
        board = forecast;
        MeasureEfforts();

        float worry = WorryOverTargets() - EarnedMove * board.MovesEarned - (board.EarnedBooster ? Booster : 0);
        for (int cell = 0; cell < streets.Cells; cell++)
            worry += WorryOver(cell);
        foreach (var (cell, _) in streets.Buttons)
            worry += board.Spots[cell].IsFree ? 0 : BlockedButton;
        return worry;
    }

    float WorryOverTargets()
    {
        float worry = 0;
        switch (streets.Goal)
        {
            case WinType.Grass:
                return Patch * board.TargetsLeft + Foresight * effortToSow;
            case WinType.Train:
                float weight = 1;
                // Each step ahead costs Clutter even when free, so a train that moves on lowers
                // the worry. The weight is shared along the track: the first obstacle's effort
                // counts in full, the second's at 0.6, the third's at 0.36.
                for (int step = board.TrainAt + 1; step < streets.Track.Count; step++)
                    worry += Clutter + InTheWay(streets.Track[step], ref weight);
                return worry;
            case WinType.HelicopterPark:
                foreach (int[] park in streets.Parks)
                {
                    foreach (int cell in park)
                        worry += ToFree(cell, Foresight);
                }
                break;
        }
        return worry + (streets.Goal == WinType.Snow ? Patch : Vehicle) * board.TargetsLeft;
    }

    float WorryOver(int cell)
    {
        ref readonly var spot = ref board.Spots[cell];
        float worry = streets.Goal == WinType.Snow && board.Carpet[cell] ? Foresight * effortToMatch[cell] : 0;
        // The switch binds tighter than the plus, so the snow's share is added to whichever arm is
        // chosen. The goal vehicle's arm has to stand before the other cars.
        return worry + spot.Piece switch
        {
            Piece.Car when spot.IsGoalVehicle => ToStrike(cell, spot.Count, Foresight) + WayOut(cell, spot.Heading),
            Piece.Car when streets.Goal == WinType.ClearAllCar => ToClear(cell),
            Piece.Car => spot.Holds == Holds.None ? Clutter : Clutter * 3,
            Piece.Wreck or Piece.GasStation or Piece.Balloon => ToStrike(cell, spot.Count, Foresight),
            Piece.Virus => SpreadingVirus,
            Piece.Cone or Piece.Signal => Clutter * 2 * spot.Count,
            Piece.BarricadeArm => Clutter * 2,
            _ => 0,
        };
    }

    float WayOut(int cell, CarDirection heading)
    {
        float worry = 0, weight = 1;
        for (int steps = 0; steps < LongestWay && (cell = streets.Next(cell, heading)) != Streets.Outside; steps++)
        {
            worry += Clutter + InTheWay(cell, ref weight);
            // The turn is taken after the cell is counted, so it acts from the next step on.
            if (streets.Floors[cell].Turn != CarDirection.None)
                heading = streets.Floors[cell].Turn;
        }
        return worry;
    }

    float InTheWay(int cell, ref float weight)
    {
        float worry = ToFree(cell, Foresight * weight);
        if (worry > 0)
            weight *= Fading;
        return worry;
    }

    float ToFree(int cell, float foresight)
    {
        ref readonly var spot = ref board.Spots[cell];
        // Halving the removal for a pair keeps the bot building. A lone car with two landing
        // places beside it costs 2.5 + 0.55 * 2 = 3.6; with a partner added the effort falls to 1,
        // and each costs 1.25 + 0.55 = 1.8, again 3.6 together.
        return spot.Piece switch
        {
            Piece.Car when spot.IsGoalVehicle => 0,
            Piece.Car when !spot.IsInPlainView => Removal + foresight * Farthest + ToStrike(cell, 1, 2 * foresight),
            Piece.Car when spot.Type == CarType.None => Removal,
            Piece.Car => Removal / (IsPaired(cell) ? 2 : 1) + foresight * effortToMatch[cell]
                + (spot.Holds == Holds.Locked ? Hit : 0),
            Piece.Cone => ToStrike(cell, spot.Count, foresight),
            Piece.Virus => ToStrike(cell, 1, foresight),
            Piece.Signal => ToTurnSignalsGreen(foresight),
            Piece.BarricadeArm => ToStrike(streets.ArmsByHead.First(chain => chain.Value.Contains(cell)).Key, 1, foresight),
            _ => 0,
        };
    }

    // Two cars that one launch removes are one job, or the bot would never dare to add the second.
    bool IsPaired(int cell) => effortToMatch[cell] < 2 * OpenPlace - Rounding;

    float ToClear(int cell) => ToFree(cell, Foresight) - Removal / 3;

    float ToTurnSignalsGreen(float foresight)
    {
        // One signal in the way is charged for all of them on the board; those with a count of 0
        // add nothing.
        float worry = 0;
        for (int cell = 0; cell < streets.Cells; cell++)
        {
            if (board.Spots[cell].Piece == Piece.Signal)
                worry += ToStrike(cell, board.Spots[cell].Count, foresight);
        }
        return worry;
    }

    float ToStrike(int cell, int times, float foresight)
    {
        // Without this, a thing that needs no more strikes would still be charged for the effort.
        if (times == 0)
            return 0;
        float effort = Farthest;
        foreach (var heading in Streets.Sides)
        {
            if (streets.Next(cell, heading) is var near and not Streets.Outside)
                effort = Math.Min(effort, effortToMatch[near]);
        }
        // A strike comes from a match on a neighbouring cell, and its effort counts once however
        // many are needed. Two strikes beside an effort of 1 cost 4 * 2 + 0.55 = 8.55.
        return Hit * times + foresight * effort;
    }
}
