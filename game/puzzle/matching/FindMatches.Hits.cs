namespace Honkville.Game.Puzzle;

// What an exploding car does to its own cell and the four around it.
public sealed partial class FindMatches
{
    static readonly CarDirection[] Sides = [CarDirection.Left, CarDirection.Right, CarDirection.Up, CarDirection.Down];

    /// <summary>Hits each neighbour of a cell, and then the cell itself, that holds an element of this id or family.</summary>
    public void CheckMatchUnlockBlocks(TileBackground origin, int id)
    {
        foreach (var cell in origin.Neighbours(Sides).Append(origin).Where(cell => cell.CheckObjInMap(id)))
            SetOffTarget(id, cell);
    }

    public void SetOffTarget(int id, TileBackground tile)
    {
        switch (id)
        {
            case Elements.TrafficCones: Goals.HitCones(tile); break;
            case Elements.SignalStation: Goals.UpdateGoals(tile, GoalsElement.SignalStation); break;
            case Elements.BarBer: RaiseBarricade(tile); break;
            case Elements.ElectricCar: HitOnce(tile, GoalsElement.ElectricCar); break;
            case Elements.WreckCar: HitOnce(tile, GoalsElement.WreckCar); break;
            case Elements.GasStation: HitOnce(tile, GoalsElement.GasStation); break;
            case Elements.HotAirBalloon: HitOnce(tile, GoalsElement.HotAirBalloon); break;
            case Elements.BoxCar or Elements.Tarpaulin: tile.Uncover(); break;
            case Elements.Sleep:
                tile.Wake();
                isSleep = true;
                break;
        }
    }

    /// <summary>A tarpaulin opens only to its own colour.</summary>
    public void CheckMatchUnlockTarpaulin(TileBackground origin, CarType colour)
    {
        foreach (var cell in origin.Neighbours(Sides))
        {
            if (cell.GetTileBlockById(Elements.Tarpaulin)?.Require<ItemElement>().carType == colour)
                SetOffTarget(Elements.Tarpaulin, cell);
        }
    }

    /// <returns>The hit on a cell's snow, to be made later; null where there is none.</returns>
    public static Action? CheckMatchSnow(TileBackground origin) =>
        origin.isSnow ? () => Goals.UpdateGoals(origin, GoalsElement.Snow) : null;

    void HitObstaclesAround(TileBackground origin, CarType colour)
    {
        CheckMatchUnlockBlocks(origin, Elements.TrafficCones);
        CheckMatchUnlockBlocks(origin, Elements.SignalStation);
        CheckMatchUnlockBlocks(origin, Elements.BarBer);
        if (Board.lsElectricCar.Count > 0)
            CheckMatchUnlockBlocks(origin, Elements.ElectricCar);
        CheckMatchUnlockBlocks(origin, Elements.Sleep);
        CheckMatchUnlockBlocks(origin, Elements.BoxCar);
        CheckMatchUnlockTarpaulin(origin, colour);
    }

    /// <summary>Only the level's own kind of goal is hit.</summary>
    /// <returns>The hit on the snow under the car, which is the caller's to time.</returns>
    Action? HitGoalsAround(TileBackground origin)
    {
        switch (Level.winType)
        {
            case WinType.Snow: return CheckMatchSnow(origin);
            case WinType.WreckCar: CheckMatchUnlockBlocks(origin, Elements.WreckCar); break;
            case WinType.GasStation: CheckMatchUnlockBlocks(origin, Elements.GasStation); break;
            case WinType.HotAirBalloon: CheckMatchUnlockBlocks(origin, Elements.HotAirBalloon); break;
        }
        return null;
    }

    void HitOnce(TileBackground tile, GoalsElement goal)
    {
        if (lsTilesGoals.Add(tile))
            Goals.UpdateGoals(tile, goal);
    }

    /// <summary>A hit on the head takes away its arm; the head stays.</summary>
    void RaiseBarricade(TileBackground head)
    {
        if (!head.isBarberHead)
            return;
        SoundController.Play(FXSound.blk_auto_barri);
        var arm = Board.lsbarber.SkipWhile(cell => cell != head).Skip(1).TakeWhile(cell => !cell.isBarberHead).ToList();
        foreach (var segment in arm)
        {
            segment.Dismiss(Elements.BarBer);
            GoalsController.Release(segment);
            Board.lsbarber.Remove(segment);
        }
    }
}
