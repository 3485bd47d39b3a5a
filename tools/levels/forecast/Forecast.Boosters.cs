/*
 * Plays out on the forecast what a car sent in from a button does, by its type. Some boosters only
 * ram what they meet and leave no car behind, while the rainbow car drives, takes a colour where
 * it stops, and from there goes on as an ordinary car. The spots are changed in place, so a caller
 * that still needs the earlier board must work on a copy, as the bot does.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

// The boosters that play itself hands out. The disco car only ever comes from the bar, which the bot leaves alone.
public sealed partial class Forecast
{
    /// <summary>
    /// The order decides: the first neighbour with a visible colour gives it to the rainbow car.
    /// </summary>
    static ReadOnlySpan<CarDirection> LooksAlongColumn =>
        [CarDirection.Down, CarDirection.Up, CarDirection.Left, CarDirection.Right];
    static ReadOnlySpan<CarDirection> LooksAlongRow =>
        [CarDirection.Left, CarDirection.Right, CarDirection.Down, CarDirection.Up];

    void SendIn(int cell, CarDirection heading, CarType type)
    {
        switch (type)
        {
            case CarType.Police:
                while ((cell = Streets.Next(cell, heading)) != Streets.Outside)
                    Ram(cell);
                break;
            case CarType.TowTruck:
                (cell, _) = DriveBooster(cell, heading, stopsForTraps: false);
                // The truck itself is not put on the board; it only rams the cells around its last
                // one.
                foreach (var side in Streets.Sides)
                    Ram(Streets.Next(cell, side));
                break;
            case CarType.RainBow:
                SendRainbow(cell, heading);
                break;
            default:
                // The car has to stand on its cell before Drive can move it.
                Spots[cell] = Spot.Car(type, heading);
                Drive(cell);
                break;
        }
    }

    (int Cell, CarDirection Heading) DriveBooster(int cell, CarDirection heading, bool stopsForTraps)
    {
        // The limit ends a drive that turns would lead round in a circle.
        for (int leg = 0; leg < LongestDrive; leg++)
        {
            int from = cell;
            cell = EndOfLeg(cell, heading, stopsForPaint: false, stopsForTraps && heading == CarDirection.Down);
            if (cell == from || Streets.Floors[cell].Turn == CarDirection.None)
                break;
            heading = Streets.Floors[cell].Turn;
        }
        return (cell, heading);
    }

    void SendRainbow(int button, CarDirection launched)
    {
        var (cell, heading) = DriveBooster(button, launched, stopsForTraps: true);
        // A drive that ends facing the edge leaves the board, so no car is placed.
        if (Streets.Next(cell, heading) == Streets.Outside)
            return;
        Spots[cell] = Spot.Car(RainbowColour(cell, heading), heading) with { Holds = Streets.Floors[cell].Trap };
        Drive(cell);
    }

    CarType RainbowColour(int cell, CarDirection heading)
    {
        var inRow = LinesCompleted(cell, CarDirection.Right);
        var inColumn = LinesCompleted(cell, CarDirection.Down);
        // On a tie the row's colour wins.
        if (inRow.Count + inColumn.Count > 0)
            return inRow.Count < inColumn.Count ? inColumn.Colour : inRow.Colour;

        foreach (var side in heading is CarDirection.Up or CarDirection.Down ? LooksAlongColumn : LooksAlongRow)
        {
            int near = Streets.Next(cell, side);
            if (near != Streets.Outside && Spots[near].IsColourCar && (Spots[near].Holds & Holds.Covered) == 0)
                return Spots[near].Type;
        }
        return CarTypes.Colours[guesses.Next(CarTypes.Colours.Count)];
    }

    (int Count, CarType Colour) LinesCompleted(int cell, CarDirection along)
    {
        int before = Streets.Next(cell, along.Opposite), after = Streets.Next(cell, along);
        // Two cells on either side, without the cell itself, give three neighbouring pairs, and
        // each like pair would make a line with it. Red, red, (cell), red, blue counts 2 for red.
        // When pairs differ in colour, the last one names it.
        ReadOnlySpan<int> line = [Beyond(before, along.Opposite), before, after, Beyond(after, along)];
        var (count, colour) = (0, CarType.None);
        for (int i = 0; i + 1 < line.Length; i++)
        {
            if (line[i] != Streets.Outside && line[i + 1] != Streets.Outside
                && Spots[line[i]].CanMatch && IsLike(line[i + 1], line[i]))
                (count, colour) = (count + 1, Spots[line[i]].Type);
        }
        return (count, colour);
    }

    int Beyond(int cell, CarDirection heading) => cell == Streets.Outside ? cell : Streets.Next(cell, heading);

    void Ram(int cell)
    {
        if (cell == Streets.Outside)
            return;
        ref var spot = ref Spots[cell];
        // Goal vehicles and things other than cars are not removed outright; they take a strike
        // like that of a match nearby.
        if (spot.Piece != Piece.Car || spot.IsGoalVehicle)
        {
            Strike(cell);
            Melt(cell);
            return;
        }

        goalsHit.Clear();
        if (spot.Holds == Holds.None)
        {
            Burst(cell);
            return;
        }
        // A held car loses its holds, all at once, but stays where it is; only a car without any
        // is burst.
        spot.Holds = Holds.None;
        StrikeAround(cell, spot.Type);
        Melt(cell);
    }
}
