/*
 * Turns the running game into a Forecast, the simpler board on which the bot tries its launches.
 * What is fixed for the level, such as the lanes, floors, parks and track, is read once into
 * Streets when the object is made. Look then builds a new Forecast over those same Streets at each
 * call, filling in the counters and what stands on each cell. Cell numbers from CellAt tie the two
 * together.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>Reads a running level as a player does: covered cars stay unknown, and so does every car after the next.</summary>
public sealed class Eyes(Play game, Random guesses)
{
    readonly Streets streets = StreetsOf(game.Board);

    /// <summary>
    /// The preview counts only while its picture is shown; otherwise there is no next car to plan
    /// for.
    /// </summary>
    public CarType NextCar => game.Controller.moveControll.prepareCarMove is { prepareCarImg.Node.Active: true } preview
        ? (CarType)preview.id
        : CarType.None;

    public Forecast Look()
    {
        var (level, board) = (game.Controller, game.Board);
        var seen = new Forecast(streets, guesses)
        {
            TargetsLeft = level.targetNum - level.completedTargetNum,
            Gauge = level.moveControll.boosterEnergyProcess.currentEnergy,
            TrainAt = board.trainController?.indexTrain ?? 0,
        };
        foreach (var tile in board.allTiles)
        {
            int cell = streets.CellAt(tile.tile);
            seen.Carpet[cell] = streets.Goal == WinType.Snow ? tile.isSnow : tile.isGrass;
            // An active tile is left as the new Forecast has it; only the others hold something to
            // read.
            if (!tile.isActive)
                seen.Spots[cell] = tile.Car is { } car ? SpotOf(car) : SpotOf(tile, cell);
        }
        return seen;
    }

    static Streets StreetsOf(Board board)
    {
        var map = board.myMap;
        var streets = new Streets(map.width, map.height) { Goal = map.winType, HasGauge = MoveController.HasGauge };
        // The list names the parks one after another, so cutting it into runs of TilesInPark gives
        // one array a park.
        streets.Parks.AddRange(map.lsGoalsHelicopter.Select(streets.CellAt).Chunk(Map.TilesInPark));
        streets.Track.AddRange(map.lsTrainMove.Select(streets.CellAt));
        foreach (var button in board.boardcontent.GetAllInChildren<ButtonDirection>())
            streets.Buttons.Add((streets.CellAt(button.StartMovePosition), button.direction));
        foreach (var tile in board.allTiles)
        {
            var trap = (tile.isBoardLock ? Holds.Locked : Holds.None) | (tile.isBoardSleep ? Holds.Asleep : Holds.None);
            streets.Floors[streets.CellAt(tile.tile)] = new(tile.directionChange, tile.carTypeChange, trap);
        }

        // Order matters: a head opens a new arm, and the segments after it join that arm until the
        // next head. Head, a, b, head, c gives the arms [a, b] and [c].
        List<int> arm = [];
        foreach (var segment in board.lsbarber)
        {
            if (segment.isBarberHead)
                streets.ArmsByHead[streets.CellAt(segment.tile)] = arm = [];
            else
                arm.Add(streets.CellAt(segment.tile));
        }
        return streets;
    }

    static Spot SpotOf(CarController car)
    {
        if (car.isBoxCar)
        {
            // A box hides the car's type and heading, so neither is passed on; only a tarpaulin's
            // colour shows.
            var colour = car.Cell.GetTileBlockById(Elements.Tarpaulin)?.Get<ItemElement>()?.carType;
            return Spot.Car(CarType.None, CarDirection.None) with
            {
                Holds = colour is null ? Holds.Boxed : Holds.Tarpaulin,
                TarpaulinColour = colour ?? CarType.None,
            };
        }
        return Spot.Car(car.Type, car.direction) with
        {
            Holds = (car.isLockWheel ? Holds.Locked : Holds.None) | (car.Cell.isSleep ? Holds.Asleep : Holds.None),
            IsElectric = car is ElectricCarController,
            Count = (short)(car is ElectricCarController ? car.Cell.numOfCharge : 0),
        };
    }

    Spot SpotOf(TileBackground tile, int cell)
    {
        var board = game.Board;
        if (board.lsRoadRoller.Find(roller => roller.currentTile == tile.tile) is { } roller)
            return new() { Piece = Piece.Roller, Heading = roller.direction };

        // The first arm that fits wins, so a virus on the track is a virus, and what fits none is
        // a wall. A virus's count is its place in the list, from 1; a WreckCar of 3 gives a count
        // of 2.
        var (piece, count) = tile switch
        {
            _ when board.lsViruss.Contains(tile) => (Piece.Virus, board.lsViruss.IndexOf(tile) + 1),
            _ when board.lsSignalStation.Contains(tile) => (Piece.Signal, tile.isSignalStation ? 1 : 0),
            _ when board.lsbarber.Contains(tile) => (tile.isBarberHead ? Piece.BarricadeHead : Piece.BarricadeArm, 0),
            { isTrafficConner: true } => (Piece.Cone, tile.trafficNumber),
            { WreckCar: > 1 } => (Piece.Wreck, tile.WreckCar - 1),
            { numberOfGas: > 0 } => (Piece.GasStation, tile.numberOfGas),
            { pumpTimes: > 0 } => (Piece.Balloon, tile.pumpTimes),
            _ when streets.Track.Contains(cell) => (Piece.Train, 0),
            _ when streets.Parks.Exists(park => park.Contains(cell)) => (Piece.Helicopter, 0),
            _ => (Piece.Wall, 0),
        };
        return new() { Piece = piece, Count = (short)count };
    }
}
