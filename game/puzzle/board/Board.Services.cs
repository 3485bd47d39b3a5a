namespace Honkville.Game.Puzzle;

// What the cars, the matcher and the level controller ask of the board during play.
public sealed partial class Board
{
    const int ParkPoints = 750;
    const float OrbRests = 0.4f, OrbFlies = 0.8f;

    public readonly List<Node> lsParkPosition = [];

    /// <summary>For each park, whether its helicopter has been sent.</summary>
    public bool[] tempBool = [];

    public int countHelicopter;

    /// <summary>A virus cone was hit, or has spread, during this launch.</summary>
    public bool isVirussMatched;

    /// <summary>Takes a car out of play. Its cell is the caller's to free.</summary>
    /// <param name="isRemove">It also leaves <see cref="cars"/>.</param>
    public void ClearCar(CarController car, bool isEffectDestroy, bool isRemove = true)
    {
        if (car.IsCleared)
            return;
        if (car.Type.IsColour && car.Type != CarType.CarPink)
            MessageManager.Send(CarMessageType.OnRescueCar, car.Type);
        if (car.Type == CarType.Amblulance && !car.isCarDirection)
            Level.OnCompleteTarget();
        if (isEffectDestroy)
            BoardEffects.Burst(desTroyEffect.Spawn(car.Node.Position), car.Type);
        if (isRemove)
            cars.Remove(car);
        car.Retire();
    }

    /// <summary>At a win. Goal vehicles stay.</summary>
    public void ClearAllCars()
    {
        foreach (var car in cars.Where(car => car.Type != CarType.Amblulance))
        {
            ClearCar(car, isEffectDestroy: true, isRemove: false);
            car.Cell.Uncover();
            car.Cell.Wake();
        }
    }

    /// <summary>The colour asked for if the board has it, else that of a random colour car.</summary>
    public CarType ChangeCatype(CarType carType)
    {
        var colours = cars.Select(car => car.Type).Where(type => type.IsColour).ToList();
        return colours.Count == 0 || colours.Contains(carType) ? carType : Dice.Play.Pick(colours);
    }

    public bool CheckAllCarsStop() => !cars.Exists(static car => car.isCanMove);

    /// <summary>Sends a helicopter to every park that has become free; with all of them served the level is won.</summary>
    public void checkAllPark(Action? callback)
    {
        if (Level.isWin)
            return;
        for (int park = 0; park < tempBool.Length; park++)
        {
            if (!tempBool[park] && CheckPark1Win(park * Map.TilesInPark))
                SendHelicopter(park);
        }
        if (tempBool.Contains(false))
            return;
        callback?.Invoke();
        Level.isWin = true;
    }

    public bool CheckPark1Win(int index) => ParkCells(index).All(cell => cell.isActive);

    /// <summary>Once a launch, unless one was hit, the first virus cone that has room grows another beside it.</summary>
    public void CheckGenViruss()
    {
        if (isVirussMatched)
            return;
        isVirussMatched = true;
        var room = lsViruss
            .Select(virus => virus.Neighbours(CarDirection.Right, CarDirection.Left, CarDirection.Down, CarDirection.Up)
                .FirstOrDefault(cell => cell.isActive))
            .FirstOrDefault(cell => cell != null && !myMap.IsCorner(cell.X, cell.Y));
        if (room != null)
            GenTile(room.tile, Elements.VirusCone, isSHow: true);
    }

    /// <summary>An orb rises from a matched car and flies to the gauge.</summary>
    public IEnumerator IncreasePower(Vector2 spawnPos, float timedelay)
    {
        var orb = Scene.Spawn(BoardEffects.EnergyOrb(), Node, spawnPos);
        yield return Wait.Seconds(OrbRests);
        yield return orb.MoveTo(tarGetPower.Position, OrbFlies).After(timedelay).Eased(Ease.InQuart);
        SoundController.Play(FXSound.FX_Energy);
        orb.Destroy();
    }

    IEnumerable<TileBackground> ParkCells(int index) =>
        myMap.lsGoalsHelicopter.Skip(index).Take(Map.TilesInPark).Select(tile => this[tile]);

    void LayOutParks()
    {
        for (int index = 0; index + Map.TilesInPark <= myMap.lsGoalsHelicopter.Count; index += Map.TilesInPark)
        {
            var middle = ParkCells(index).Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Position) / Map.TilesInPark;
            lsParkPosition.Add(Keep(mapData.GetItemGamplayByID(Elements.FlyPark)!(), boardcontent, middle));
        }
    }

    void SendHelicopter(int park)
    {
        foreach (var cell in ParkCells(park * Map.TilesInPark))
            cell.isActive = false;
        tempBool[park] = true;
        countHelicopter++;
        Launcher.curentTargetnumInOneMove++;
        var helicopter = Keep(ActorTemplates.Helicopter(), boardcontent, new(-Helicopter.OffScreenX, Center.Y));
        helicopter.Require<Helicopter>().MoveToTarget(
            lsParkPosition[park].Position, () => Score.ScoreForGoals(ParkPoints, helicopter),
            isTut: false, isLeft: countHelicopter % 2 == 1, BoardOrder.Covers + countHelicopter);
    }
}
