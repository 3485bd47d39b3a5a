/*
 * Lays a track along row 3, stages a yellow match whose car on (3, 3) blocks it, and then runs the
 * train from the first column to the last.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A match clears the track, and the train runs to its flag.</summary>
public sealed class TutorialMoveTrain : BaseTutorialMoveCar
{
    protected override (int Columns, int Rows) Size => (5, 4);

    protected override void Stage()
    {
        Mini.Triple(CarType.CarYelow, CarDirection.Down, 3, 2);
        // Columns 1 to 4 get through pieces; the fifth, put down after the loop, has no exit to
        // the right and ends the track.
        for (int x = 1; x < Size.Columns; x++)
            Mini.Put(BoardTemplates.TrackPiece(CarDirection.Left, CarDirection.Right), x, 3);
        Mini.Put(BoardTemplates.TrackPiece(CarDirection.Left, CarDirection.None), Size.Columns, 3);
        target = Mini.Put(Ui.Skeleton(Rigs.Vehicles.Train, looping: "idle").Ordered(BoardOrder.TrainPart)
            .Do(train => train.Require<Skeleton>().Facing(CarDirection.Right)), 1, 3);
    }

    protected override IEnumerator StartActiveCar() => DriveOff(target, Size.Columns, 3);
}
