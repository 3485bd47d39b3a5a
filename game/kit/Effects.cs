namespace Honkville.Game;

/// <summary>The particle effects that many screens share. Vary one with <c>with</c>.</summary>
public static class Effects
{
    static readonly Curve Pop = new([(0, 0.3f), (0.15f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)]);

    /// <summary>A ring of glints, for something that has just arrived.</summary>
    public static readonly ParticleStyle Sparkle = new(Art.Effects.Spark, Art.Effects.Spark, Art.Effects.Star)
    {
        Colors = [Color.White, Tone.Yellow.Light, Tone.Yellow.Base],
        Burst = 14, Life = (0.45f, 0.75f), Speed = (260, 620), Drag = 4.5f, Size = (30, 62), Spin = (-140, 140), Growth = Pop,
    };

    /// <summary>Glints that come and go over an area, for something precious.</summary>
    public static readonly ParticleStyle Twinkle = new(Art.Effects.Spark)
    {
        Colors = [Color.White, Tone.Yellow.Light],
        Rate = 4, Loops = true, Area = new(320), Life = (0.7f, 1.1f), Size = (30, 64), Rotation = 0, Growth = new([(0, 0), (0.5f, 1), (1, 0)]),
    };

    /// <summary>Falls over the whole screen from a node at its top edge.</summary>
    public static readonly ParticleStyle Confetti = new(Art.Effects.ConfettiStrip, Art.Effects.ConfettiCurl, Art.Effects.ConfettiDot, Art.Effects.ConfettiTriangle, Art.Effects.Star)
    {
        Colors = Palette.Confetti,
        Burst = 30, Rate = 26, Duration = 2.5f, Area = new(1150, 60), Life = (2.6f, 3.6f), Direction = (230, 310), Speed = (150, 700),
        Gravity = 620, Drag = 1.3f, Size = (24, 46), Spin = (-320, 320), Fade = new([(0.85f, 1), (1, 0)]),
    };

    public static readonly ParticleStyle Firework = new(Art.Effects.Streak)
    {
        Colors = Palette.Confetti,
        Burst = 36, Life = (0.7f, 1.1f), Speed = (520, 900), Gravity = 320, Drag = 3, Size = (50, 80), FacesFlight = true, Growth = Pop,
    };

    /// <summary>A cloud of dust, for something that lands or vanishes.</summary>
    public static readonly ParticleStyle Poof = new(Art.Effects.Puff)
    {
        Burst = 10, Life = (0.4f, 0.65f), Speed = (160, 340), Gravity = -120, Drag = 4, Size = (50, 90), Spin = (-60, 60), Growth = Pop,
    };

    /// <summary>An effect that waits to be played.</summary>
    public static Node Ready(ParticleStyle style, out Particles particles) => new Node().Floating().With(new Particles(style), out particles);

    /// <summary>An effect that plays whenever its node is shown.</summary>
    public static Node Playing(ParticleStyle style) => new Node().Floating().With(new Particles(style) { PlaysOnEnable = true, RealTime = true });

    /// <summary>Plays an effect once at a world position and clears it away.</summary>
    public static void PlayAt(ParticleStyle style, Vector2 position, int sortingOrder = Layers.Flights)
    {
        var effect = Playing(style).As(out Particles particles);
        var sheet = Scene.Spawn(Ui.Canvas(sortingOrder, effect));
        effect.Position = position;
        particles.Finished += sheet.Destroy;
    }
}
