namespace Honkville.Game.Puzzle;

/// <summary>
/// Every hit on a goal or an obstacle comes here, from a match or from a booster car. An element that is finished,
/// or still finishing, takes no more hits, so each counts once.
/// </summary>
public sealed partial class GoalsController : Singleton<GoalsController>
{
    const int SnowPoints = 100, GrassPoints = 50, WreckPoints = 1000, GasPoints = 600, BalloonPoints = 300;
    const int WreckRepaired = 1;

    static GamePlayController Level => GamePlayController.Instance;
    static Board Board => Level.board;
    static ScoreController Score => ScoreController.Instance;

    /// <summary>Hits the element of that kind on a cell, if there is one; for grass, spreads it there.</summary>
    public void UpdateGoals(TileBackground t, GoalsElement goalType)
    {
        ItemElement? Item(int id) => t.GetTileBlockById(id)?.Require<ItemElement>();
        switch (goalType)
        {
            case GoalsElement.Snow when Item(Elements.Snow) is { } snow: ClearSnow(t, snow); break;
            case GoalsElement.Grass when !t.isGrass: SpreadGrass(t); break;
            case GoalsElement.WreckCar when Item(Elements.WreckCar) is { } wreck: Repair(t, wreck); break;
            case GoalsElement.GasStation when Item(Elements.GasStation) is { } station: Fill(t, station); break;
            case GoalsElement.HotAirBalloon when Item(Elements.HotAirBalloon) is { } balloon: Pump(t, balloon); break;
            case GoalsElement.ElectricCar when t.numOfCharge > 0 && Item(Elements.ElectricCar) is { } car: Charge(t, car); break;
            case GoalsElement.TrafficCones when Item(Elements.TrafficCones) is { } cones: Knock(t, cones); break;
            case GoalsElement.Viruss when Item(Elements.VirusCone) is { } virus: Disinfect(t, virus); break;
            case GoalsElement.WheelLock when Item(Elements.Lock) is { } wheelLock: Open(t, wheelLock); break;
            case GoalsElement.SignalStation when Item(Elements.SignalStation) is { } signal: Switch(t, signal); break;
        }
    }

    /// <summary>Scores a finished goal and flies it to the goal icon; no launch is taken until it is there.</summary>
    public static void Deliver(Node goal, int points, Action? onArrival)
    {
        Level.IsInGoal = true;
        Level.moveControll.curentTargetnumInOneMove++;
        Score.ScoreForGoals(points, goal);
        Common.MoveToPosition(goal, onArrival);
    }

    static void ClearSnow(TileBackground t, ItemElement snow)
    {
        SoundController.Play(FXSound.tg_snow);
        t.isSnow = false;
        t.RemoveGameobjectByID(Elements.Snow);
        Deliver(snow.Node, SnowPoints, onArrival: null);
        Level.OnCompleteTarget();
    }

    void SpreadGrass(TileBackground t)
    {
        Node Turf() => Board.Keep(Board.mapData.GetItemGamplayByID(Elements.Grass)!(), Node, t.Position);
        SoundController.Play(FXSound.tg_grass);
        t.isGrass = true;
        t.Enter(Turf(), Elements.Grass);
        Deliver(Turf(), GrassPoints, Level.OnCompleteTarget);
    }

    static void Repair(TileBackground t, ItemElement wreck)
    {
        bool repaired = --t.WreckCar == WreckRepaired;
        Level.IsInGoal = repaired;
        if (repaired)
        {
            // The launcher must wait from now on, although the wreck only leaves when the tools have stopped.
            Level.moveControll.curentTargetnumInOneMove++;
            t.RemoveGameobjectByID(Elements.WreckCar);
        }
        wreck.AnimFx2.Node.Active = true;
        wreck.AnimFx2.Play(ItemElement.On).OnComplete(() =>
        {
            wreck.animFx1!.Play($"lv{TileBackground.WreckAtBuild + 1 - t.WreckCar}");
            if (!repaired)
                return;
            Level.moveControll.curentTargetnumInOneMove--;
            Finish(t, Elements.WreckCar, wreck, WreckPoints);
        });
    }

    static void Fill(TileBackground t, ItemElement station)
    {
        SoundController.Play(FXSound.tg_gas_station);
        station.SetSkinBlock(TileBackground.FillsAtBuild - t.numberOfGas);
        Level.IsInGoal = false;
        if (--t.numberOfGas == 0)
            Finish(t, Elements.GasStation, station, GasPoints);
    }

    static void Pump(TileBackground t, ItemElement balloon)
    {
        SoundController.Play(FXSound.tg_air_balloon);
        balloon.SetSkinBlock(TileBackground.PumpsAtBuild - t.pumpTimes);
        Level.IsInGoal = false;
        if (--t.pumpTimes == 0)
            Finish(t, Elements.HotAirBalloon, balloon, BalloonPoints);
    }

    static void Charge(TileBackground t, ItemElement car)
    {
        SoundController.Play(FXSound.tg_electric_car_charge);
        car.SetSkinBlock(TileBackground.ChargesAtBuild - t.numOfCharge);
        Board.effectSmoke.Spawn(t.Position);
        if (--t.numOfCharge == 0)
            car.Node.Require<ElectricCarController>().SetNumOfCharge(0);
    }

    static void Finish(TileBackground t, int id, ItemElement goal, int points)
    {
        Release(t);
        t.RemoveGameobjectByID(id);
        Deliver(goal.Node, points, Level.OnCompleteTarget);
    }

    /// <summary>Frees a block's cell, unless a road roller has come to stand on it.</summary>
    public static void Release(TileBackground t) =>
        t.isActive = t.Car is null && !Board.lsRoadRoller.Exists(roller => roller.currentTile == t.tile);
}
