namespace Honkville.Game.Meta;

/// <summary>The three panels in which the piggy bank introduces itself. Each is destroyed by its button.</summary>
static class PiggyIntroTemplates
{
    const float TextWidth = 700;

    /// <summary>Keeps the pointer from the screen between the panels.</summary>
    public static Node Shield() => Ui.Canvas(Layers.Tutorials, Ui.Layer().Blocking());

    public static Node Greeting() => Panel(Palette.Dimmer, close =>
        Ui.Column(60,
            Kit.Rays(1200).At(0, -150),
            Kit.Ribbon("txt_piggy_new", Tone.Purple),
            Kit.Speech(Words("txt_piggy_intro_1")),
            Ui.Box(560, 500, Ui.Skeleton(Rigs.Piggy.Main, looping: "popup_idle1").Scaled(1.15f).Do(Dress)),
            Kit.Button("txt_continue", Tone.Green, close).Named("Next")).PoppingIn());

    /// <summary>Lights up the place of the real button with a copy of it.</summary>
    public static Node PointAt(Node button) => Panel(Palette.Dimmer, close =>
        Ui.Group(
                Kit.Rays(520),
                Kit.Tappable(Kit.Medallion(Art.Icons.Piggy, Tone.Teal), close).Named("Next").Breathing(0.1f, 1),
                Bubble(Words("txt_piggy_intro_2")).Pin(Anchor.TopRight, 50, -250).PoppingIn(),
                Kit.Hand().At(-10, -30).Do(hand => hand.Scale = new(-1, 1)))
            .With(new Following(button)));

    public static Node HowToBreak() => Panel(Palette.Dimmer.WithAlpha(0.15f), close =>
        Kit.SafeArea(Bubble(Words("txt_piggy_intro_3"), Kit.Button("txt_ok", Tone.Green, close, 360, 120).Named("Next"))
            .Sized(880, 480).At(0, -510).PoppingIn()));

    static Node Panel(Color shade, Func<Action, Node> content)
    {
        var panel = Ui.Canvas(Layers.Tutorials + 1, Ui.Fill(shade).Blocking()).Named("PiggyIntro");
        return panel.With(content(panel.Destroy));
    }

    static Node Bubble(params ReadOnlySpan<Node?> content) =>
        Ui.Column(24, content).Padded(new(56, 44, 56, 54)).Backed(Art.Kit.Speech);

    static Node Words(string key) => Ui.Text(key, Lettering.Body with { Size = 46 }).NoWiderThan(TextWidth);

    static void Dress(Node pig) => pig.Require<Skeleton>().SetSkin($"{DataController.Instance.PbLevel}");

    // The home screen's columns may still be sliding in.
    sealed class Following(Node target) : Component
    {
        protected override void OnEnable() => LateUpdate();
        protected override void LateUpdate() => Node.Position = target.Position;
    }
}
