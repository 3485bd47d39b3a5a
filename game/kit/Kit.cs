namespace Honkville.Game;

/// <summary>The pieces that every screen is put together from. Each returns a node, placed like any other.</summary>
public static partial class Kit
{
    /// <summary>A sheet over the part of the screen that the banner leaves free.</summary>
    public static Node SafeArea(params ReadOnlySpan<Node?> children) => Ui.Layer(children).With(new SafeArea());

    /// <summary>A picture that was drawn to bleed past the edges of any screen.</summary>
    public static Node Backdrop(Sprite picture) => Ui.Sprite(picture).Named("Backdrop");

    public static Node Icon(Sprite? picture, float size) => Ui.Image(picture, size);

    /// <summary>A raised cream card.</summary>
    public static Node Plate(float width, float height, params ReadOnlySpan<Node?> children) => Ui.Image(Art.Kit.Plate, width, height).With(children);

    /// <summary>A sunken tray, for lists and things on show.</summary>
    public static Node Well(float width, float height, params ReadOnlySpan<Node?> children) => Ui.Image(Art.Kit.Well, width, height).With(children);

    /// <summary>A picture in a gold-ringed disc.</summary>
    public static Node Medallion(Sprite? picture, Tone tone, float size = 150) =>
        Ui.Image(Art.Kit.Named($"disc_{tone.Name}"), size).With(Icon(picture, size * 0.74f).Named("Icon").At(0, size * 0.02f));

    /// <summary>A hero picture before a glow and slowly turning rays.</summary>
    public static Node Showcase(Node hero, float size) => Ui.Box(hero.Size.X, hero.Size.Y, Rays(size), hero);

    public static Node Rays(float size) => Ui.Image(Art.Kit.Rays, size).Turning(secondsPerTurn: 20).Floating().Bleeding(Bleed.AsDrawn);

    /// <summary>A capsule with a short text: a timer, a level, a caption. Deep, orange, cream, green or red.</summary>
    public static Node Pill(out Label label, Tone tone, float width = 170, float height = 52) =>
        Ui.Image(Art.Kit.Named($"pill_{tone.Name}"), width, height).With(
            Ui.Label(out label, tone == Tone.Cream ? Lettering.Ink(height * 0.6f) : Lettering.On(tone, height * 0.58f))
                .Fill(new(Left: height * 0.26f, Right: height * 0.26f, Bottom: height * 0.06f)));

    /// <summary>A countdown with its clock.</summary>
    public static Node Timer(out Label time, float width = 300) =>
        Ui.Image(Art.Kit.PillDeep, width, 64).With(
            Icon(Art.Icons.Clock, 80).At(Anchor.Left, 22),
            Ui.Label(out time, Lettering.On(Tone.Deep, 36)).Fill(new(Left: 66, Right: 20, Bottom: 4)));

    /// <summary>A balance, as in the top bar. The icon's node is named "Icon".</summary>
    public static Node Counter(Sprite icon, out Label amount, float width = 250) =>
        Ui.Image(Art.Kit.PillCream, width, 72).With(
            Icon(icon, 96).Named("Icon").At(Anchor.Left, 14),
            Ui.Label(out amount, Lettering.Ink(Lettering.Counter)).Fill(new(Left: 68, Right: 24, Bottom: 2)));

    /// <summary>A red disc with a number, on the top right corner of its parent unless placed elsewhere.</summary>
    public static Node Badge(out Label count, float size = 60) =>
        Corner(Ui.Image(Art.Kit.BadgeRed, size)).With(Ui.Label(out count, Lettering.On(Tone.Red, size * 0.56f)).Fill(size * 0.16f));

    /// <summary>The red dot that asks for attention, on the top right corner of its parent.</summary>
    public static Node Alert(float size = 56) => Corner(Ui.Image(Art.Kit.BadgeAlert, size)).Named("Alert").Breathing(0.1f, 1.1f);

    /// <summary>Green, yellow, orange or blue.</summary>
    public static Node Bar(out Slider slider, Tone tone, float width, float height = 48)
    {
        var fill = Ui.Image(Art.Kit.Named($"bar_fill_{tone.Name}"), 0).Fill();
        return Ui.Image(Art.Kit.BarTrack, width, height).With(Ui.Layer(fill).Fill(height / 8)).With(new Slider(fill), out slider);
    }

    /// <summary>A bar with its figure written on it.</summary>
    public static Node Bar(out Slider slider, out Label figure, Tone tone, float width, float height = 52) =>
        Bar(out slider, tone, width, height).With(Ui.Label(out figure, Lettering.On(Tone.Deep, height * 0.62f)).At(0, 1));

    /// <summary>A speech bubble around its content, with a tail (named "Tail") that points down.</summary>
    public static Node Speech(params ReadOnlySpan<Node?> content) =>
        Ui.Column(16, content).Padded(new(48, 36, 48, 46)).Backed(Art.Kit.Speech)
            .With(Ui.Image(Art.Kit.SpeechTail).Named("Tail").At(Anchor.Bottom, 0, -1).Floating());

    /// <summary>The pointing glove, its fingertip on the node.</summary>
    public static Node Hand() => Ui.Skeleton(Rigs.Effects.Hand, looping: "tap").Named("Hand").Floating();

    static Node Corner(Node badge) => badge.At(Anchor.TopRight, -14, -14).Floating();
}
