/*
 * Hits every car of one colour from the cell where the disco car stops. Work hands that cell to
 * DiscoCarAtack, which picks the colour, raises Level.isTransforming and starts
 * DelayAtackDiscoCar. That routine and RemoveCarByDisco both fill lsTiles and then call Strike,
 * which hits the listed cells, frees the car's own cell and lowers the flag.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The disco car: where it stops it marks every uncovered car of one colour, then hits them all at once.</summary>
public sealed class DiscoCarController : BoosterCar
{
    const float WarmUpSeconds = 0.5f, TrailSeconds = 0.2f, SuspenseSeconds = 1;

    public List<TileBackground> lsTiles = [];
    public Node particleDiscoActive = null!;

    public void DiscoCarAtack(int w, int h, bool isStart)
    {
        if (LeavesUnused(w, h, isStart))
            return;
        Level.isTransforming = true;
        StartRoutine(DelayAtackDiscoCar(RandomCarBoosterMatch(h, w, direction)));
    }

    public IEnumerator DelayAtackDiscoCar(CarType cartype)
    {
        // The cells are listed before the trails start, so Strike hits these places even if a car
        // has left one meanwhile.
        lsTiles = [.. CellsOf(cartype).Where(cell => !cell.isBoxCar)];
        View.Body.Play("Run", loop: true);
        yield return Wait.Seconds(WarmUpSeconds);

        particleDiscoActive.Active = true;
        foreach (var cell in lsTiles)
        {
            SoundController.Play(FXSound.bst_disco_car);
            Scene.Spawn(BoardEffects.DiscoTrail(), Node).MoveTo(cell.Position, TrailSeconds)
                .OnComplete(() => cell.Car?.View.Land());
            // The trails go one after another: five cells take 0.5 + 5 × 0.2 + 1 = 2.5 seconds
            // before the strike.
            yield return Wait.Seconds(TrailSeconds);
        }
        yield return Wait.Seconds(SuspenseSeconds);
        Strike();
    }

    /// <summary>The attack without its show, and on covered cars too.</summary>
    public void RemoveCarByDisco(CarType cartype)
    {
        lsTiles = [.. CellsOf(cartype)];
        Strike();
    }

    protected override bool StopsOn(TileBackground cell) =>
        cell.Turns || cell.Traps || cell.Paints && direction == CarDirection.Down;

    protected override void Work(TileBackground cell, bool isStart) => DiscoCarAtack(cell.X, cell.Y, isStart);

    IEnumerable<TileBackground> CellsOf(CarType wanted)
    {
        var colour = Board.ChangeCatype(wanted);
        // The query is lazy; both callers spread it into lsTiles first, so Strike does not walk
        // Board.cars itself.
        return Board.cars.Where(car => car.Type == colour && !car.IsGone).Select(car => car.Cell);
    }

    void Strike()
    {
        lsTiles.ForEach(cell => CheckTile(cell.X, cell.Y));
        Cell.Vacate();
        Finish(isEffectDestroy: true);
        Level.isTransforming = false;
    }
}
