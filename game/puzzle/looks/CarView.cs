namespace Honkville.Game.Puzzle;

/// <summary>A board car's body and exhaust. It acts out what the car does and decides nothing.</summary>
public sealed class CarView(string skin, CarDirection heading) : Component
{
    /// <summary>The landing squash that cars, wrecks and the train share.</summary>
    public const string Import = "ElementCarImport";

    /// <summary>Plays over whatever the first track holds.</summary>
    public const int AccentTrack = 1;

    /// <summary>How far the body lurches when the car strains at what holds it, in design pixels.</summary>
    const float StrainPixels = 16;

    // By heading, in design pixels.
    static readonly Vector2[] ExhaustPipes = [new(-56, -36), new(56, -36), new(19, -52), new(0, 40)];
    static readonly string[] Fidgets = ["ElementCarIdle1", "ElementCarIdle2", "ElementCarIdle3", "blink", "blink"];

    Particles? fxSmokeRun;

    public Skeleton Body { get; private set; } = null!;

    /// <summary>Each heading has a rig of its own, so turning swaps the body.</summary>
    public void Face(CarDirection newHeading)
    {
        heading = newHeading;
        Body?.Node.Destroy();
        Body = new Skeleton(CarLooks.RigOf(heading)).SetSkin(Body?.Skin ?? skin);
        Node.With(new Node().With(Body));
    }

    public void Drive()
    {
        Body.ClearTracks();
        Body.Play("drive", loop: true);
        if (fxSmokeRun is null)
            Node.With(Effects.Ready(BoardEffects.Exhaust, out fxSmokeRun).Ordered(BoardOrder.Buttons));
        fxSmokeRun.Node.LocalPosition = ExhaustPipes[(int)heading] * Node.UnitsPerPixel;
        fxSmokeRun.Play();
    }

    public void Brake()
    {
        Body.Play("bump");
        fxSmokeRun?.Stop();
    }

    public void Sleep(bool asleep) => Body.Play(asleep ? "asleep" : "wake", loop: asleep);

    public void Fidget() => Body.Gesture(Dice.Show.Pick(Fidgets));

    public void Land() => Body.Play(Import, track: AccentTrack);

    /// <summary>
    /// Strains at what holds it: two lurches forward that come back to where it stands, each ending in a bump. Only the
    /// body moves, so the car's place on the board is as it was, whatever happens meanwhile.
    /// </summary>
    public void Strain()
    {
        var body = Body.Node;
        body.KillTweens();
        body.LocalPosition = default;
        var ahead = heading.Forward * (StrainPixels * Node.UnitsPerPixel);
        Tween.Sequence(body)
            .Then(body.MoveLocal(ahead, 0.06f)).Call(Bump)
            .Then(body.MoveLocal(default, 0.09f).Eased(Ease.InOutSine))
            .Then(body.MoveLocal(ahead * 0.7f, 0.06f)).Call(Bump)
            .Then(body.MoveLocal(default, 0.14f).Eased(Ease.OutBack));

        void Bump() => Body.Play("bump", track: AccentTrack);
    }

    /// <summary>The swell before a matched car bursts. A locked one, which stays, shrinks back.</summary>
    public void Swell()
    {
        Body.Play("match");
        Body.Queue("Idle");
    }

    protected override void OnAttach() => Face(heading);
}
