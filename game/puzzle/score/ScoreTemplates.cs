namespace Honkville.Game.Puzzle;

/// <summary>The looks of scoring: the star bar, the floating numbers and the combo badge.</summary>
public static class ScoreTemplates
{
    const float NumberSize = 84, BonusNumberSize = 58, BarWidth = 486, StarSize = 76, BadgeHeight = 170;

    public static TextStyle GoalLettering { get; } = Lettering.Gold(NumberSize);

    /// <summary>By car type.</summary>
    public static IReadOnlyList<TextStyle> CarLetterings { get; } =
    [
        .. CarTypes.Colours.Select(CarLooks.ToneOf).Select(tone => Lettering.On(tone, NumberSize) with { Foot = tone.Light }),
    ];

    /// <summary>By car type, smaller: the move bonus sends one a tenth of a second from the small moves counter.</summary>
    public static IReadOnlyList<TextStyle> BonusLetterings { get; } =
        [.. CarLetterings.Select(style => style with { Size = BonusNumberSize })];

    public static Node StarBar(out ScoreProgress bar)
    {
        var progress = bar = new ScoreProgress();
        var stars = ScoreController.StarMarks.Select((mark, i) =>
            Kit.Icon(Art.Icons.StarEmpty, StarSize).At(Anchor.Left, mark * BarWidth - 8, 3)
                .With(Kit.Icon(Art.Icons.Star, StarSize).With(BoardEffects.Shown(Effects.Sparkle)).Hidden()
                    .As(out progress.stars[i])));
        return Kit.Bar(out bar.progress, Tone.Yellow, BarWidth).Named("StarBar").With([.. stars]).With(bar);
    }

    public static Node Numbers(ScoreController score) =>
        new Node("Numbers").Ordered(BoardOrder.Numbers).With(new Pool(Number), out score.fxTextEffect).With(score);

    public static Node ComboBadge(out Combo combo)
    {
        combo = new();
        return Ui.Canvas(BoardOrder.Combo,
            Effects.Ready(Effects.Firework, out combo.effect).At(0, BadgeHeight),
            Ui.Skeleton(Rigs.Effects.Combo).Named("Combo").At(0, BadgeHeight).Hidden().As(out combo.skeAnim)
                .With(Ui.Label(out combo.word, Lettering.On(Tone.Green, 90)).Sized(460, 130).With(new BoneFollower("label"))))
            .With(combo);
    }

    static Node Number()
    {
        // A little above where the points were earned, so that the number never hides what earned it.
        var text = Ui.Label(out var label, GoalLettering).Sized(360, 130).At(0, 0.6f);
        var anim = new Animator(new Clip(TextEffect.Pop)
            .Scale(text, (0, 0.4f), (0.1f, 1.2f, Ease.OutQuad), (0.2f, 1), (TextEffect.FlightSeconds, 0.7f))
            .Alpha(text, (0.15f, 1), (0.42f, 0)));
        return Ui.Group(text).With(anim).With(new TextEffect(label, anim));
    }
}
