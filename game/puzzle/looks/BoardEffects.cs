/*
 * Defines the board's particle styles and builds effect nodes from them. Styles derive from one
 * another by with, so a change to a base such as Exhaust reaches those built on it, except where
 * they override the value. Shown turns a style into a node that plays when enabled; Brief groups
 * such nodes into a pooled effect that BaseEffect recycles, and Orb makes the flying lights.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The puffs, bursts and glints of the board.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Links CarBurst to Burst: parts given this name take the car's paint, the others keep their
    /// own colours.
    /// </summary>
    const string Tinted = "Tinted";

    /// <summary>
    /// Static fields are set in the order they are written, so the curves must stay above the
    /// styles that use them, and each base style above those derived from it.
    /// </summary>
    static readonly Curve Billow = new([(0, 0.45f), (1, 1.3f, Ease.OutQuad)]);
    /// <summary>
    /// Shrinking begins only at the key at 0.4, so the bits keep their full size before that.
    /// </summary>
    static readonly Curve Dwindle = new([(0.4f, 1), (1, 0, Ease.InQuad)]);
    static readonly Curve FadeAway = new([(0, 0.9f), (1, 0, Ease.InQuad)]);

    public static readonly ParticleStyle Exhaust = new(Art.Effects.Puff)
    {
        Burst = 3, Rate = 34, Loops = true, Trails = true, Life = (0.3f, 0.45f), Speed = (20, 90), Gravity = -160,
        Size = (34, 52),
        Growth = Billow, Fade = FadeAway,
    };

    /// <summary>
    /// Keeps the looping, trails and curves of Exhaust, but drops the opening burst and thins the
    /// stream from 34 to 2.5.
    /// </summary>
    public static readonly ParticleStyle FunnelIdle = Exhaust with
    {
        Burst = 0,
        Rate = 2.5f,
        Life = (0.8f, 1.1f),
        Direction = (75, 105),
        Speed = (40, 70),
        Gravity = -30,
        Size = (26, 38),
    };

    /// <summary>
    /// Only rate, size and speed differ from the idle smoke, so a train that sets off keeps the
    /// same drift and direction.
    /// </summary>
    public static readonly ParticleStyle FunnelRunning = FunnelIdle with { Rate = 14, Size = (40, 58), Speed = (70, 130) };

    public static readonly ParticleStyle Downwash = Effects.Poof with { Burst = 18, Speed = (380, 620), Gravity = 0 };

    /// <summary>Behind whatever flies to the goal or the gauge.</summary>
    public static readonly ParticleStyle Glitter = Effects.Sparkle with
    {
        Burst = 0,
        Rate = 36,
        Loops = true,
        Trails = true,
        Area = new(50),
        Speed = (20, 110),
        Life = (0.3f, 0.5f),
        Size = (24, 46),
    };

    static readonly ParticleStyle Bits = new(Art.Effects.Shard, Art.Effects.Shard, Art.Effects.Drop, Art.Effects.Star)
    {
        Burst = 14, Area = new(50), Life = (0.4f, 0.7f), Speed = (320, 820), Gravity = 1500, Drag = 3, Size = (26, 50),
        Spin = (-500, 500),
        Growth = Dwindle,
    };

    static readonly ParticleStyle Shockwave = new(Art.Effects.Ring)
    {
        Burst = 1, Life = 0.35f, Size = 230, Growth = new([(0, 0.3f), (1, 1, Ease.OutCubic)]), Fade = FadeAway,
    };

    static readonly ParticleStyle Flash = Shockwave with { Sprites = [Art.Effects.Glow], Life = 0.22f, Size = 260 };

    public static Node CarBurst() => Brief(
        Shown(Flash), Shown(Shockwave).Named(Tinted), Shown(Effects.Poof with { Burst = 5 }), Shown(Bits).Named(Tinted),
        Shown(Effects.Sparkle with { Burst = 5 }));

    /// <summary>Gives a <see cref="CarBurst"/> the paint of the car that it stands for.</summary>
    public static void Burst(Node burst, CarType type)
    {
        // Looks at direct children only, so a tinted part must not be nested deeper. A recycled
        // burst may still wear an earlier car's paint, so this is needed each time one is handed
        // out.
        foreach (var part in burst.Children.Where(child => child.Name == Tinted))
            part.Tinted(CarLooks.ToneOf(type).Base);
    }

    public static Node TowHit() => Brief(Ui.Skeleton(Rigs.Effects.TowHit));

    /// <summary>
    /// The shards bring their own confetti colours and are not named Tinted, so Burst would leave
    /// them alone.
    /// </summary>
    public static Node RainbowBurst() =>
        Brief(Ui.Skeleton(Rigs.Effects.RainbowBurst), Shown(Bits with { Colors = Palette.Confetti }));

    public static Node Dust() => Brief(Shown(Effects.Poof with { Burst = 7 }), Shown(Effects.Sparkle with { Burst = 4 }));

    /// <summary>
    /// Starts at scale 0 and grows to full size in 0.3 seconds.
    /// </summary>
    public static Node EnergyOrb() => Orb(Art.Effects.EnergyOrb).Scaled(0).Do(orb => orb.ScaleTo(1, 0.3f).Eased(Ease.OutBack));

    public static Node DiscoTrail() => Orb(Art.Effects.DiscoOrb).Breathing(0.25f, 0.4f);

    /// <summary>
    /// Loops and is not wrapped in Brief, so nothing here takes it away after a second; whoever
    /// shows it must end it.
    /// </summary>
    public static Node DiscoLights() => Ui.Skeleton(Rigs.Effects.DiscoLights, looping: "idle").Ordered(BoardOrder.Buttons);

    /// <summary>Plays, in game time, whenever its node is shown.</summary>
    public static Node Shown(ParticleStyle style) => new Node().With(new Particles(style) { PlaysOnEnable = true });

    static Node Orb(Sprite picture) => Ui.Group(Shown(Glitter with { Rate = 14 }), Ui.Sprite(picture)).Ordered(BoardOrder.Flying);

    /// <summary>
    /// BaseEffect recycles the group one second after it is enabled, so parts must finish within
    /// that; the longest-lived shards last 0.7 seconds.
    /// </summary>
    static Node Brief(params ReadOnlySpan<Node?> parts) => Ui.Group(parts).With(new BaseEffect());
}
