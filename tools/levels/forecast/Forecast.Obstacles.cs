/*
 * Holds what hits do to obstacles and what the obstacles do by themselves. StrikeAround calls
 * Strike for each hit, which counts down and clears the piece or reports it as a goal. Once the
 * cars have settled, Launch steps the rollers, spreads the virus, lands the helicopters and
 * advances the train, in that order. The cars settle again after the rollers and after each
 * advance of the train that leaves targets open, because both can free cells.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

// Everything on the board that is not a colour car: what a hit does to it, and what it does by itself.
public sealed partial class Forecast
{
    const int TrainLength = 5;

    readonly List<int> rollers = [];
    bool virusWasHit;

    void Strike(int cell)
    {
        ref var spot = ref Spots[cell];
        if (spot.Piece == Piece.Virus)
        {
            (spot, virusWasHit) = (default, true);
            Score += 100;
        }
        // A virus cleared just above has a count of 0 and ends here. An electric car at 0 is
        // charged, so it stays on the board and may drive.
        if (spot.Count == 0 || --spot.Count > 0 || spot.IsElectric)
            return;

        switch (spot.Piece)
        {
            // A signal at 0 keeps its cell until the last one is green, then all of them go at
            // once.
            case Piece.Signal: OpenSignalsIfAllGreen(); return;
            case Piece.Wreck: Reach(WinType.WreckCar, 1000); break;
            case Piece.GasStation: Reach(WinType.GasStation, 600); break;
            case Piece.Balloon: Reach(WinType.HotAirBalloon, 300); break;
        }
        spot = default;
    }

    void OpenSignalsIfAllGreen()
    {
        if (Array.Exists(Spots, spot => spot is { Piece: Piece.Signal, Count: > 0 }))
            return;
        foreach (ref var spot in Spots.AsSpan())
        {
            if (spot.Piece == Piece.Signal)
                (spot, Score) = (default, Score + 500);
        }
    }

    bool StepRollers()
    {
        rollers.Clear();
        for (int cell = 0; cell < Spots.Length; cell++)
        {
            // Listed before any of them moves, or this scan would meet one that rolls right a
            // second time.
            if (Spots[cell].Piece == Piece.Roller)
                rollers.Add(cell);
        }
        foreach (int cell in rollers)
        {
            var roller = Spots[cell];
            if (StopsRoller(Streets.Next(cell, roller.Heading)))
                roller.Heading = roller.Heading.Opposite;
            int next = Streets.Next(cell, roller.Heading);
            // Whatever is on the next cell is overwritten, unless StopsRoller spares it. A roller
            // blocked on both sides keeps its old heading, since the turned copy is not stored.
            if (!StopsRoller(next))
                (Spots[cell], Spots[next]) = (default, roller);
        }
        return rollers.Count > 0;
    }

    bool StopsRoller(int cell) => cell == Streets.Outside || Spots[cell].Piece == Piece.Wall || Spots[cell].IsGoalVehicle;

    void SpreadVirus()
    {
        if (virusWasHit)
            return;
        var (oldest, youngest, infected) = (int.MaxValue, 0, Streets.Outside);
        for (int cell = 0; cell < Spots.Length; cell++)
        {
            if (Spots[cell].Piece != Piece.Virus)
                continue;
            youngest = Math.Max(youngest, Spots[cell].Count);
            // A virus whose first free neighbour is a corner is passed over, without a look at its
            // other sides. If 1 of the viruses 1, 2 and 3 is shut in, 2 spreads and the new one
            // becomes 4.
            if (Spots[cell].Count < oldest && FirstFreeNeighbour(cell) is { } near && !Streets.IsCorner(near))
                (oldest, infected) = (Spots[cell].Count, near);
        }
        if (infected != Streets.Outside)
            Spots[infected] = new() { Piece = Piece.Virus, Count = (short)(youngest + 1) };
    }

    int? FirstFreeNeighbour(int cell)
    {
        foreach (var heading in Streets.Sides)
        {
            if (IsFree(Streets.Next(cell, heading)))
                return Streets.Next(cell, heading);
        }
        return null;
    }

    void LandHelicopters()
    {
        foreach (int[] park in Streets.Parks)
        {
            if (!Array.TrueForAll(park, IsFree))
                continue;
            foreach (int cell in park)
                Spots[cell].Piece = Piece.Helicopter;
            Reach(WinType.HelicopterPark, 750);
        }
    }

    bool AdvanceTrain()
    {
        var track = Streets.Track;
        int from = TrainAt;
        while (TrainAt + 1 < track.Count && IsFree(track[TrainAt + 1]))
            TrainAt++;
        if (TrainAt == from)
            return false;

        // Redraws from the old tail to the engine. Going from step 4 to 7 frees steps 0 to 2 and
        // puts the train on 3 to 7.
        for (int step = Math.Max(0, from - TrainLength + 1); step <= TrainAt; step++)
            Spots[track[step]] = new() { Piece = step > TrainAt - TrainLength ? Piece.Train : Piece.None };
        if (TrainAt == track.Count - 1)
            Reach(WinType.Train, 2500);
        return TargetsLeft > 0;
    }
}
