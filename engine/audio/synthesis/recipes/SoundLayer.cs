namespace Honkville.Engine.Audio;

/// <summary>One strand of an instrument's sound: a wave, its pitch, its tone and its rise and fall.</summary>
public sealed record SoundLayer
{
    public Waveform Wave { get; init; }

    /// <summary>Its frequency as a multiple of the note's.</summary>
    public double Ratio { get; init; } = 1;

    public double Gain { get; init; } = 1;

    public double Attack { get; init; } = 0.003;

    /// <summary>The time in which it dies away to the <see cref="Sustain"/> level.</summary>
    public double Decay { get; init; } = 0.3;

    public double Sustain { get; init; }

    /// <summary>The fade when the note ends. Without one the layer rings out, as a struck thing does.</summary>
    public double? Release { get; init; }

    /// <summary>Semitones off pitch at which it starts.</summary>
    public Fading? Bend { get; init; }

    /// <summary>Frequency modulation, for bells and tines.</summary>
    public Modulation? Fm { get; init; }

    /// <summary>A wobble of pitch, in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>A wobble of volume, from 0 to 1.</summary>
    public Wobble? Tremolo { get; init; }

    public Sweep? Filter { get; init; }

    /// <summary>Makes the layer speak vowels: 1 is a man's mouth, and more is a smaller one.</summary>
    public double? Mouth { get; init; }

    /// <summary>An amount that dies away in the given time.</summary>
    public sealed record Fading(double Amount, double Time);

    /// <summary>A second sine, at a ratio of the first, that bends its phase by a depth that dies away in time.</summary>
    public sealed record Modulation(double Ratio, double Depth, double Time);

    /// <summary>A slow sine.</summary>
    public sealed record Wobble(double Rate, double Depth);

    /// <summary>A filter whose frequency may glide to another in the given time.</summary>
    public sealed record Sweep(FilterKind Kind, double Hz, double? To = null, double Time = 1, double Q = 0.7);
}
