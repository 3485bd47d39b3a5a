/*
 * Loops a hint in which a hand taps at the start tile and a ghost car slides towards its match.
 * MoveToPosition chooses the sprite and starts Loop, which runs only while isTutOn is true, so a
 * caller must set that first. SetOffAnimation clears it and hides both parts.
 */
namespace Honkville.Game.Tutorials;

/// <summary>The idle hint: a hand taps a button, and a ghost of the current car slides to where it would match.</summary>
public sealed class TuttorialsCar : LevelPart
{
    const int FirstLevel = 6, CellsShort = 2;
    const float Period = 1.5f, AfterTap = 0.5f, SlideSeconds = 0.5f;

    static readonly CarDirection[] Views = [CarDirection.Right, CarDirection.Down, CarDirection.Up];

    public SpriteRenderer car = null!;
    public Skeleton hand = null!;

    /// <summary>For each colour, its side, front and rear.</summary>
    public readonly Sprite[] spriteCar = [.. CarTypes.Colours.Order().SelectMany(_ => Views, CarLooks.Still)];

    public readonly List<Node> lsObj = [];
    public bool isTutOn;

    Routine? looping;

    public static Node Build()
    {
        var hint = new TuttorialsCar();
        hint.lsObj.Add(Ui.Group(
            Ui.Sprite(null).Named("Ghost").Faded(0.6f).As(out hint.car),
            Coach.Hand().Ordered(BoardOrder.Flying).As(out hint.hand)));
        return new Node("IdleHint", [.. hint.lsObj]).Ordered(BoardOrder.Effects).With(hint);
    }

    /// <param name="end">The farther of the two cars that the launched one would join.</param>
    public void MoveToPosition(int carIndex, Tile start, Tile end)
    {
        if (Level.isInTutorial)
            return;
        var heading = Headings.Between(start, end);
        // Each colour has three sprites in a row, so index 2 heading Down gives 2 * 3 + 1 = 7.
        // Left is not in Views: its -1 becomes 0, the Right sprite, which the next line mirrors.
        car.Sprite = spriteCar[carIndex * Views.Length + Math.Max(0, Array.IndexOf(Views, heading))];
        car.FlipX = heading == CarDirection.Left;
        // Two loops at once would both move the same ghost.
        looping?.Stop();
        // The ghost stops two cells before the farther car: with end at column 5 and StepX 1, at
        // column 3.
        looping = StartRoutine(Loop(start, end.width - CellsShort * heading.StepX, end.height - CellsShort * heading.StepY));
    }

    public void SetOffAnimation()
    {
        // The tweens go first, because a delayed one would switch the ghost back on in OnStart.
        car.Node.KillTweens();
        car.Node.Active = hand.Node.Active = isTutOn = false;
    }

    public void SetActive(bool isOn) => lsObj.ForEach(part => part.Active = isOn);

    protected override void Awake() => SetOffAnimation();

    IEnumerator Loop(Tile start, int x, int y)
    {
        // Tested anew each round, so a cleared flag, a level below 6 or a missing stop cell ends
        // the loop.
        while (isTutOn && DataController.Instance.LevelCurrent >= FirstLevel && Board.CellAt(x, y) is { } stop)
        {
            hand.Node.Position = car.Node.Position = Board[start].Position;
            hand.Node.Active = true;
            hand.Play("tap");
            // The slide runs from 0.5 to 1 second, which leaves half a second before the next
            // round.
            car.Node.MoveTo(stop.Position, SlideSeconds).After(AfterTap)
                .OnStart(() => car.Node.Active = true).OnComplete(() => car.Node.Active = false);
            yield return Wait.Seconds(Period);
        }
    }
}
