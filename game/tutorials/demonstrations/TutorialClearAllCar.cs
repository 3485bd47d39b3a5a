/*
 * Replaces the base's playback with an endless loop that resets the board, then taps, drives and
 * matches each staged run in turn.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Four matches, one from each side, that clear the board.</summary>
public sealed class TutorialClearAllCar : BaseTutorialMoveCar
{
    const float AfterTap = 0.5f, DriveSeconds = 0.5f, BetweenCycles = 0.2f;

    public override bool HasLauncher => false;

    public override IEnumerator StartPlayTutorial()
    {
        GamePlayController.Instance.isInTutorial = true;
        bgMove.Node.Active = false;
        while (true)
        {
            ResetMove();
            foreach (var run in Mini.Runs)
            {
                TapAt(run);
                // The hand gives way to the car as the drive starts, half a second after the tap.
                yield return run.Mover.MoveLocal(run.Stop, DriveSeconds).After(AfterTap)
                    .OnStart(() => (auTarget.Node.Active, run.Mover.Active) = (false, true));
                Match(run.Colour, run.Cars);
            }
            yield return Wait.Seconds(BetweenCycles);
        }
    }

    /// <summary>
    /// The order counts: blue crosses (4, 1), yellow (4, 4) and green (1, 4), each a cell that the
    /// match before it held.
    /// </summary>
    protected override void Stage()
    {
        Mini.Triple(CarType.CarRed, CarDirection.Right, 2, 1);
        Mini.Triple(CarType.CarBlue, CarDirection.Down, 4, 2);
        Mini.Triple(CarType.CarYelow, CarDirection.Left, 3, 4);
        Mini.Triple(CarType.CarGreen, CarDirection.Up, 1, 3);
    }
}
