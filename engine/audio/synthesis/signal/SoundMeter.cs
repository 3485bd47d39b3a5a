namespace Honkville.Engine.Audio;

/// <summary>Measures sound roughly as the ear does.</summary>
public static class SoundMeter
{
    const int BlockFrames = Pcm.Rate / 100;

    /// <summary>The ear gathers loudness over about 150 ms, so a shorter sound seems softer than it measures.</summary>
    const int BlocksHeardAtOnce = 15;

    /// <summary>The mean level (RMS) of the loudest moment, with deep tones counting for less and bright ones for more.</summary>
    public static double Loudness(ReadOnlySpan<float> samples)
    {
        Filter audible = new Filter(FilterKind.High).Tune(70, 0.5);
        Filter bright = new Filter(FilterKind.High).Tune(1500, 0.5);
        var blocks = new double[samples.Length / BlockFrames + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            double heard = audible.Next(samples[i]);
            double edge = bright.Next(heard);
            blocks[i / BlockFrames] += heard * heard + 2 * edge * edge;
        }

        double energy = 0, most = 0;
        for (int i = 0; i < blocks.Length; i++)
        {
            energy += blocks[i] - (i >= BlocksHeardAtOnce ? blocks[i - BlocksHeardAtOnce] : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / (BlocksHeardAtOnce * BlockFrames));
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
