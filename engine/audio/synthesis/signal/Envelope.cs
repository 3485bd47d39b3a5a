namespace Honkville.Engine.Audio;

/// <summary>The rise and fall of one layer of one note. It starts and ends at silence, so no note clicks.</summary>
sealed class Envelope(SoundLayer layer, double heldSeconds)
{
    /// <summary>A sound has died away when a thousandth of it is left.</summary>
    const double Gone = 0.001;
    const double ShortestFade = 0.005;

    readonly double kept = KeptPerSample(layer.Decay);
    readonly double fade = layer.Release ?? ShortestFade;
    double aboveSustain = 1 - layer.Sustain;

    public double Seconds { get; } = layer.Release is { } release ? heldSeconds + release : layer.Attack + layer.Decay;

    public static double KeptPerSample(double decaySeconds) => LeftAfter(1.0 / Pcm.Rate, decaySeconds);

    public static double LeftAfter(double seconds, double decaySeconds) => Math.Pow(Gone, seconds / decaySeconds);

    /// <summary>From 0 to 1 with no corner at either end.</summary>
    public static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    public double Next(double time)
    {
        if (time > layer.Attack) aboveSustain *= kept;
        return Ease(time / layer.Attack) * (layer.Sustain + aboveSustain) * Ease((Seconds - time) / fade);
    }
}
