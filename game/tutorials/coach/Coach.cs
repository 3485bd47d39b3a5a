namespace Honkville.Game.Tutorials;

/// <summary>What tutorials are put together from. Areas are in world units and are asked for anew in every frame.</summary>
public static class Coach
{
    /// <summary>How far light and frame reach past an area, in design pixels.</summary>
    public const float Margin = 10;

    const float BubbleWidth = 1040, PortraitWidth = 220, TextWidth = 720, FrameGlow = 24;

    public static Node Sheet(params ReadOnlySpan<Node?> children) => Ui.Canvas(Layers.Tutorials, children).Named("Tutorial");

    /// <summary>Darkens all but the given areas, and keeps the pointer from the whole screen.</summary>
    public static Node Dim(params Func<Rect?>[] lit) => DimAroundDisc(() => null, lit);

    /// <summary>As <see cref="Dim"/>, with one more area whose light is round.</summary>
    public static Node DimAroundDisc(Func<Rect?> disc, params Func<Rect?>[] lit) =>
        Ui.Layer().Blocking()
            .With(new Stencil { Color = Palette.Dimmer.WithAlpha(0.7f) }, out var stencil)
            .With(new Spotlight(stencil, disc, lit));

    /// <summary>The place to tap: a button over the area, in a glowing frame, under the hand.</summary>
    public static Node Target(Func<Rect?> area, Action onTap) =>
        Ui.Box(200, 200, Frame(Margin), HandBeside()).Named("Target").OnClick(onTap).With(new Tracking(area));

    /// <summary>Glows around its parent, a margin away from it.</summary>
    public static Node Frame(float margin) =>
        Ui.Image(Art.Kit.FocusFrame).Fill(-margin - FrameGlow).Breathing(0.05f, 1);

    /// <summary>The tapping glove. Near the screen's right or bottom edge it comes from the other side.</summary>
    public static Node Hand() => Inward(Kit.Hand());

    /// <summary>A <see cref="Hand"/> that taps a little off the middle, and leaves what it points at in view.</summary>
    public static Node HandBeside() => Inward(Ui.Group(Kit.Hand().At(24, -24)));

    /// <summary>Dot with something to say; with an action, also a button to go on.</summary>
    public static Node Bubble(string textKey, Action? onNext = null) =>
        Bubble(out var words, onNext is null ? null : NextButton(onNext)).Do(_ => words.Localize(textKey));

    public static Node Bubble(out Label words, Node? button) =>
        Ui.Row(0,
                Ui.Box(PortraitWidth, 0, Ui.Image(Art.Cast.DotHappy, PortraitWidth, 250).Swaying(2, 3)),
                Ui.Column(20, Ui.Label(out words, Lettering.Body with { Size = 46 }).NoWiderThan(TextWidth), button)
                    .Sized(BubbleWidth - PortraitWidth, 0).Padded(new(44, 34, 44, 46)).Backed(Art.Kit.Speech)
                    .With(Ui.Image(Art.Kit.SpeechTail).At(Anchor.Left, -6).Rotated(-90).Floating()))
            .Named("Bubble").Ordered(Layers.Tutorials + 1).PoppingIn(from: 0.8f);

    public static Node NextButton(Action? onClick) => Kit.Button("tut_got_it", Tone.Green, onClick, 400, 124).Named("Next");

    static Node Inward(Node hand) => hand.Ordered(Layers.Tutorials + 2).With(new TurnsInward());

    sealed class Spotlight(Stencil stencil, Func<Rect?> disc, Func<Rect?>[] lit) : Component, ILayout
    {
        const float Corner = 36, Round = 2000;

        public void Arrange()
        {
            stencil.Holes.Clear();
            Light(disc(), Round);
            foreach (var area in lit)
                Light(area(), Corner);
        }

        void Light(Rect? area, float cornerRadius)
        {
            if (area is { } world)
                stencil.Holes.Add((Rect.Between(Node.ToLocal(world.Min), Node.ToLocal(world.Max)).Inset(-Margin), cornerRadius));
        }
    }

    sealed class Tracking(Func<Rect?> area) : Component, ILayout
    {
        public void Arrange()
        {
            if (area() is { } world)
                (Node.Position, Node.Size) = (world.Center, world.Size / Node.WorldScale);
        }
    }

    sealed class TurnsInward : Component, ILayout
    {
        const float Reach = 190;

        public void Arrange()
        {
            var tip = Camera.WorldToScreen(Node.Position) / Screen.DesignScale;
            float toRightEdge = Screen.Size.X / Screen.DesignScale - tip.X;
            Node.Scale = new(toRightEdge < Reach ? -1 : 1, tip.Y - Screen.BottomInset < Reach ? -1 : 1);
        }
    }
}
