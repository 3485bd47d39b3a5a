/*
 * Emits, moves and draws short-lived sprites about a node. Play starts emission with a burst; each
 * Animate then ages and moves the living particles in Fly before EmitOver adds new ones, and Draw
 * paints what is left. Flight and drawing read Style afresh, so replacing it also changes
 * particles already in the air.
 */
using System.Runtime.InteropServices;

namespace Honkville.Engine.Animation;

/// <summary>A particle effect, in the world or on a canvas. It is only shown, so it draws on <see cref="Dice.Show"/>.</summary>
public sealed class Particles(ParticleStyle style) : Visual, IAnimated
{
    readonly List<Particle> alive = [];
    float time, owed;
    Vector2 lastPosition;

    /// <summary>Emission has ended and the last particle is gone.</summary>
    public event Action? Finished;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysOnEnable { get; init; }
    public bool RealTime { get; init; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || alive.Count > 0;

    public void Play()
    {
        (IsEmitting, time, owed) = (true, 0, 0);
        // While older particles still fly, the last position must stay, or Fly would miss the
        // node's latest movement and trails would jump.
        if (alive.Count == 0)
            lastPosition = Node.Position;
        Emit(Style.Burst);
    }

    /// <summary>Emits no more; those in the air live out their time unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        // This leaves nothing playing, so the next Animate returns early and Finished is not
        // raised.
        if (clear)
            alive.Clear();
    }

    void IAnimated.Animate()
    {
        if (!IsPlaying)
            return;
        float seconds = RealTime ? Time.RealDelta : Time.Delta;
        Fly(seconds);
        if (IsEmitting)
            EmitOver(seconds);
        if (!IsPlaying)
            Finished?.Invoke();
    }

    internal override void Draw(Painter painter)
    {
        foreach (ref var p in CollectionsMarshal.AsSpan(alive))
        {
            float t = p.Age / p.Life;
            float rotation = Style.FacesFlight ? float.RadiansToDegrees(MathF.Atan2(p.Velocity.Y, p.Velocity.X)) : p.Rotation;
            var tint = new Color(p.Color.R * Color.R, p.Color.G * Color.G, p.Color.B * Color.B, p.Color.A * Color.A * Style.Fade.At(t));
            painter.Draw(p.Sprite, Node.MatrixOf(p.Position, rotation, new(p.Scale * Style.Growth.At(t))), tint);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    void Fly(float seconds)
    {
        // Positions are relative to the node, so trails need the opposite shift: when an unturned,
        // unscaled node moves 10 pixels right, its old place lies at -10 and each particle moves
        // by that.
        var leftBehind = Style.Trails ? Node.ToLocal(lastPosition) / Node.UnitsPerPixel : default;
        lastPosition = Node.Position;
        // Exponential decay gives the same slowing at any frame rate: a drag of 3 keeps about 5%
        // of the speed after one second.
        float kept = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var p in CollectionsMarshal.AsSpan(alive))
        {
            p.Age += seconds;
            p.Velocity = p.Velocity * kept - new Vector2(0, Style.Gravity * seconds);
            p.Position += p.Velocity * seconds + leftBehind;
            p.Rotation += p.Spin * seconds;
        }
        alive.RemoveAll(static p => p.Age >= p.Life);
    }

    void EmitOver(float seconds)
    {
        time += seconds;
        owed += Style.Rate * Math.Min(seconds, Time.LongestFrame);
        // The fraction is carried over: at a rate of 50 and 60 frames a second, the first frame
        // owes 0.83 and emits none, the second owes 1.67 and emits one.
        Emit((int)owed);
        owed %= 1;
        if (time >= Style.Duration && Style.Loops)
        {
            time = 0;
            Emit(Style.Burst);
        }
        // With a rate of 0 and no loop, emission ends on the first frame while the burst lives on.
        IsEmitting = Style.Loops || Style.Rate > 0 && time < Style.Duration;
    }

    void Emit(int count)
    {
        for (var dice = Dice.Show; count > 0; count--)
        {
            var sprite = dice.Pick(Style.Sprites);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw()));
            // The drawn size is for the longer side: 30 with a 60 by 20 picture gives a scale of
            // 0.5.
            alive.Add(new()
            {
                Sprite = sprite,
                Color = dice.Pick(Style.Colors),
                Position = Style.Area * new Vector2(dice.Value - 0.5f, dice.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Style.Speed.Draw(),
                Life = Style.Life.Draw(),
                Scale = Style.Size.Draw() / Math.Max(sprite.Size.X, sprite.Size.Y),
                Rotation = Style.Rotation.Draw(),
                Spin = Style.Spin.Draw(),
            });
        }
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Rotation, Spin;
    }
}
