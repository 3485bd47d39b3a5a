namespace Honkville.Game.Tutorials;

// The words that the scripts are written in. Places are the miniature board's own.
public abstract partial class BaseTutorialMoveCar
{
    const float DriveSpeed = 5 * Camera.PixelsPerUnit, WaitsBeforeDriving = 0.5f;

    /// <summary>The view of the demonstrated element.</summary>
    protected ItemElement Element => target.Require<ItemElement>();

    public static Tween MoveXToDirectionX(Node car, float x) => Driving(car, car.MoveLocalX(x));

    public static Tween MoveToDirectionY(Node car, float y) => Driving(car, car.MoveLocalY(y).After(WaitsBeforeDriving));

    public static Tween MoveToDirection(Node car, Vector2 to) => Driving(car, car.MoveLocal(to).After(WaitsBeforeDriving));

    /// <summary>Along the piece's row or column, to a cell.</summary>
    protected Tween Drive(Node piece, float x, float y) => Drive(piece, Mini.PlaceOf(x, y));

    /// <summary>A launch's car, from its button to where it stops.</summary>
    protected IEnumerator Drive(int launch)
    {
        var run = Mini.Runs[launch];
        if (launch > 0)
            TapAt(run);
        yield return Drive(run.Mover, run.Stop);
        auTarget.Node.Active = false;
    }

    protected IEnumerator DriveAndMatch(int launch)
    {
        yield return Drive(launch);
        Match(Mini.Runs[launch].Colour, Mini.Runs[launch].Cars);
    }

    protected IEnumerator DriveOff(Node piece, float x, float y)
    {
        yield return Drive(piece, x, y);
        Mini.Vanish(piece);
    }

    protected void Match(CarType colour, IEnumerable<Node> cars)
    {
        foreach (var car in cars)
            Mini.Burst(car, colour);
    }

    /// <summary>An element takes a hit and shows its next stage.</summary>
    protected static void Hit(Node element, int skin) => element.Require<ItemElement>().SetSkinBlock(skin);

    protected void TapAt(Run run)
    {
        (auTarget.Node.AnchoredPosition, auTarget.Node.Active) = (run.Start, true);
        auTarget.Play("tap");
    }

    static Tween Drive(Node piece, Vector2 to)
    {
        piece.Active = true;
        var way = Vector2.Abs(to - piece.AnchoredPosition);
        return way.X > way.Y ? MoveXToDirectionX(piece, to.X) : MoveToDirectionY(piece, to.Y);
    }

    static Tween Driving(Node piece, Tween move) =>
        move.AtSpeed(DriveSpeed).Eased(Ease.Linear)
            .OnStart(() => Act(piece, "drive", loop: true)).OnComplete(() => Act(piece, "bump"));

    static void Act(Node piece, string animation, bool loop = false)
    {
        if (piece.GetInChildren<Skeleton>() is { } rig && rig.Rig.AnimationNames.Contains(animation))
            rig.Play(animation, loop);
    }
}
