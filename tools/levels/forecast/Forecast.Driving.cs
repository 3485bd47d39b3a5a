/*
 * Moves cars over the board until none can go on. DriveAll sweeps the headings again and again and
 * hands each car that can move to Drive, which takes it leg by leg: EndOfLeg finds where a
 * straight stretch ends, then the floor there may turn, paint or trap the car, or Leave scores it
 * at the edge. Landing walks legs in the same way but leaves the board untouched.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

public sealed partial class Forecast
{
    // Arrows can be laid in a circle; no sound drive has this many legs.
    const int LongestDrive = 32;

    /// <summary>
    /// Launch sets it back to 0, so within one launch the colour cars score 60, 70, 80 and so on as
    /// they leave.
    /// </summary>
    int carsOut;

    /// <summary>Where a colour car from this cell would come to stand; <see cref="Streets.Outside"/> if it drives off.</summary>
    public int Landing(int cell, CarDirection heading)
    {
        for (int leg = 0; leg < LongestDrive; leg++)
        {
            int stop = EndOfLeg(cell, heading, stopsForPaint: false, stopsForTraps: true);
            // Comes before the test for the edge: a car that faces out from where it already
            // stands counts as blocked, just as in CanDrive.
            if (stop == cell)
                break;
            if (Streets.Next(stop, heading) == Streets.Outside)
                return Streets.Outside;
            cell = stop;
            heading = Streets.Floors[stop].Turn;
            if (heading == CarDirection.None)
                break;
        }
        return cell;
    }

    void DriveAll(int firstPass)
    {
        var order = Headings.RightOfWay;
        for (int round = 0; round < LongestDrive && AnyCanDrive(); round++)
        {
            // With a firstPass of 1 the passes wrap around, so the first heading comes last
            // instead of being left out.
            for (int pass = firstPass; pass < firstPass + order.Count; pass++)
            {
                var heading = order[pass % order.Count];

                // The car in front goes first.
                bool backwards = heading is CarDirection.Down or CarDirection.Right;
                for (int i = 0; i < Spots.Length; i++)
                {
                    // Down and Right raise the cell number. With cars on 3 and 4 both heading
                    // right, 4 has to clear the way before 3 is tried.
                    int cell = backwards ? Spots.Length - 1 - i : i;
                    if (Spots[cell].Heading == heading && CanDrive(cell))
                        Drive(cell);
                }
            }
        }
    }

    bool AnyCanDrive()
    {
        for (int cell = 0; cell < Spots.Length; cell++)
        {
            if (CanDrive(cell))
                return true;
        }
        return false;
    }

    bool CanDrive(int cell) => Spots[cell].WantsToDrive && IsFree(Streets.Next(cell, Spots[cell].Heading));

    /// <summary>
    /// The edge is tested first because -1 is no index into Spots.
    /// </summary>
    bool IsFree(int cell) => cell != Streets.Outside && Spots[cell].IsFree;

    void Drive(int cell)
    {
        for (int leg = 0; leg < LongestDrive && CanDrive(cell); leg++)
        {
            var car = Spots[cell];
            Spots[cell] = default;
            cell = EndOfLeg(cell, car.Heading, stopsForPaint: !car.IsElectric, stopsForTraps: !car.IsGoalVehicle);
            // Judged by the heading the car came with, before an arrow on this cell can turn it.
            if (Streets.Next(cell, car.Heading) == Streets.Outside)
            {
                Leave(car);
                return;
            }

            var floor = Streets.Floors[cell];
            if (floor.Turn != CarDirection.None)
                car.Heading = floor.Turn;
            if (!car.IsElectric)
            {
                car.Type = floor.Paint == CarType.None ? car.Type : floor.Paint;
                car.Holds = car.IsGoalVehicle ? Holds.None : floor.Trap;
            }
            Spots[cell] = car;
        }
    }

    int EndOfLeg(int cell, CarDirection heading, bool stopsForPaint, bool stopsForTraps)
    {
        for (int next; IsFree(next = Streets.Next(cell, heading));)
        {
            cell = next;
            var (turn, paint, trap) = Streets.Floors[cell];
            if (turn != CarDirection.None || stopsForPaint && paint != CarType.None || stopsForTraps && trap != Holds.None)
                break;
        }
        return cell;
    }

    void Leave(in Spot car)
    {
        if (car.IsElectric)
            Reach(WinType.ElectricCar, 600);
        else if (car.IsGoalVehicle)
            Reach(WinType.DeliveryTruck, 500);
        else
            Score += 60 + 10 * carsOut++;
    }
}
