/*
 * Hits the neighbours at once and removes the truck a little later. Work passes the stop to
 * CheckTowTruck, which starts the SetDelayTowTruck routine and then runs CheckTile on each
 * neighbour; the routine frees the truck's own cell after 0.3 seconds.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The tow truck: it hits the four cells around the one where it stops.</summary>
public sealed class TruckController : BoosterCar
{
    const float LingerSeconds = 0.3f, SettleDelay = 1;

    public void CheckTowTruck(Tile origin)
    {
        Level.isTransforming = true;
        direction = CarDirection.None;
        SoundController.Play(FXSound.FX_Tow_truck);
        View.Swell();
        StartRoutine(SetDelayTowTruck());
        foreach (var cell in Board[origin].Neighbours(CarDirection.Right, CarDirection.Left, CarDirection.Down, CarDirection.Up))
            CheckTile(cell.X, cell.Y);
        Level.CheckCarsCanMove(SettleDelay);
    }

    public override void CheckTile(int w, int h)
    {
        // The effect is spawned before the hit, and for each neighbour, whether or not a car
        // stands there.
        Board.effectTowTruck.Spawn(Board.allTiles[w, h].Position);
        base.CheckTile(w, h);
        Level.isTransforming = false;
    }

    public IEnumerator SetDelayTowTruck()
    {
        yield return Wait.Seconds(LingerSeconds);
        Cell.Vacate();
        Board.effectSmoke.Spawn(Cell.Position);
        Finish(isEffectDestroy: false);
    }

    protected override void Work(TileBackground cell, bool isStart) => CheckTowTruck(cell.tile);
}
