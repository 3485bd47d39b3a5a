namespace Honkville.Engine.Animation;

/// <summary>A span to draw from, written as a tuple or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Draw() => Dice.Show.Range(Min, Max);
}

/// <summary>What a particle effect looks like. Lengths are design pixels, times seconds, angles degrees from the right.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles at the start, and at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for the duration.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>The rectangle about the node in which they are born.</summary>
    public Vector2 Area { get; init; }
    public Spread Life { get; init; } = 0.6f;
    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }

    /// <summary>Downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down; 3 or so makes a burst.</summary>
    public float Drag { get; init; }

    /// <summary>The longer side at birth.</summary>
    public Spread Size { get; init; } = 30;

    /// <summary>Multiplies the size over a life that runs from 0 to 1.</summary>
    public Curve Growth { get; init; } = new([(0, 1)]);
    public Curve Fade { get; init; } = new([(0.6f, 1), (1, 0)]);
    public Spread Rotation { get; init; } = (0, 360);
    public Spread Spin { get; init; }

    /// <summary>Turns each picture, which points right, along its flight.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>They stay where they were born when the node moves, as exhaust does.</summary>
    public bool Trails { get; init; }
}
