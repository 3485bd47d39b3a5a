/*
 * Runs the car along its lane in one animation, outside the ordinary slide: IsHeld is true, so
 * Update does not drive it, and PoliceCarMove must be called. That method lists the lane in
 * lsTiles, and CheckStepIndex hits those cells as the waypoints pass.
 */
namespace Honkville.Game.Puzzle;

/// <summary>Races across the whole board and hits every cell of its lane, each just before it gets there.</summary>
public sealed class PoliceCarController : CarController
{
    const float Speed = 13, SettleDelay = 1;

    public readonly List<TileBackground> lsTiles = [];

    protected override bool IsHeld => true;

    public void PoliceCarMove()
    {
        SoundController.Play(FXSound.FX_PolieMove);
        for (var cell = Cell.Next(direction); cell != null; cell = cell.Next(direction))
            lsTiles.Add(cell);
        // The route starts at the car itself, so its point i lies one cell before lsTiles[i]. A
        // lane of three cells gives five points, the last beyond the edge, and indexes 3 and 4 hit
        // nothing.
        List<Vector2> route = [Node.Position, .. lsTiles.Select(cell => cell.Position)];
        route.Add(route[^1] + direction.Forward);

        Cell.Vacate();
        isMoving = true;
        View.Drive();
        Node.SortingOrder = BoardOrder.Flying;
        Node.MoveAlong(route).OnWaypoint(CheckStepIndex).AtSpeed(Speed).Eased(Ease.Linear).OnComplete(() =>
        {
            Level.isTransforming = false;
            Board.ClearCar(this, isEffectDestroy: true);
            Matcher.StartFindDelayTime();
            Level.CheckCarsCanMove(SettleDelay);
        });
    }

    public void CheckStepIndex(int index)
    {
        if (index >= lsTiles.Count)
            return;
        CheckTile(lsTiles[index].X, lsTiles[index].Y);
        Level.CheckCarsCanMove();
    }
}
