/*
 * Loops for as long as the launch cell has a button: it waits, places the ghost on that cell,
 * drives it along the button's heading, then rests and fades. Enabling the part starts the loop.
 */
namespace Honkville.Game.Tutorials;

/// <summary>A ghost of the current car that keeps driving from a launch button to where the real one will stop.</summary>
sealed class LanePreview(Tile launch, SpriteRenderer ghost) : LevelPart
{
    const float Opacity = 0.6f, AfterTap = 0.3f, DriveSeconds = 0.7f, RestSeconds = 0.8f, FadeSeconds = 0.2f;

    public static Node Build(Tile launch) => Ui.Sprite(null).As(out SpriteRenderer ghost).With(new LanePreview(launch, ghost));

    protected override void OnEnable() => StartRoutine(Drive());

    protected override void OnDisable() => Node.KillTweens();

    IEnumerator Drive()
    {
        Node.Alpha = 0;
        while (LevelAreas.ButtonAt(launch) is { direction: var heading })
        {
            yield return Wait.Seconds(AfterTap);
            // Read anew each round, so the ghost follows a change of car or board.
            var (car, stop) = (Launcher.CurrentType, Board[launch]);
            // Stops before the first missing or inactive cell; if that is the very next one, the
            // ghost stays on the launch cell.
            while (stop.Next(heading) is { isActive: true } next)
                stop = next;
            ghost.Sprite = car.IsColour ? CarLooks.Still(car, heading) : CarLooks.Portrait(car);
            (Node.Position, Node.WorldScale, Node.Alpha) = (Board[launch].Position, new(1 / Camera.PixelsPerUnit), Opacity);
            yield return Node.MoveTo(stop.Position, DriveSeconds);
            yield return Node.FadeTo(0, FadeSeconds).After(RestSeconds);
        }
    }
}
