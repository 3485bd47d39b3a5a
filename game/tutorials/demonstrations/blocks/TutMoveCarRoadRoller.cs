/*
 * Stages a blue match in column 4, away from a roller on (1, 3) and a pink car on (2, 3), which
 * the roller then flattens.
 */
namespace Honkville.Game.Tutorials;

/// <summary>After the move, the roller rolls one cell and flattens the car there.</summary>
public sealed class TutMoveCarRoadRoller : BaseTutorialMoveCar
{
    Node victim = null!;

    protected override float Suspense => 0.8f;

    protected override void Stage()
    {
        Mini.Triple(CarType.CarBlue, CarDirection.Down, 4, 2);
        victim = Mini.Car(CarType.CarPink, CarDirection.Left, 2, 3);
        target = Mini.Put(Ui.Skeleton(Rigs.Vehicles.RoadRoller, looping: "idle").Ordered(BoardOrder.TrainPart)
            .Do(roller => roller.Require<Skeleton>().Facing(CarDirection.Right)), 1, 3);
    }

    protected override IEnumerator StartActiveCar()
    {
        // The burst waits for the roller to reach the victim's cell. Both are then hidden, and the
        // board's reset shows them again.
        yield return Drive(target, 2, 3);
        Mini.Burst(victim, CarType.CarPink);
        target.Active = false;
    }
}
