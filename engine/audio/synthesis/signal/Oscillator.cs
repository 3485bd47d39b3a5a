namespace Honkville.Engine.Audio;

/// <summary>Makes a layer's raw wave, sample by sample.</summary>
sealed class Oscillator(SoundLayer layer, double startHz, uint seed)
{
    readonly PluckedString? plucked = layer.Wave == Waveform.Pluck ? new PluckedString(startHz) : null;
    readonly double depthKept = layer.Fm is { } fm ? Envelope.KeptPerSample(fm.Time) : 0;
    double depth = layer.Fm?.Depth ?? 0;
    double phase;
    double modulatorPhase;
    uint noise = seed * 2654435761 | 1;

    public double Next(double hz)
    {
        double step = hz / Pcm.Rate;
        phase = Wrap(phase + step);
        return layer.Wave switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * phase + Modulator(step)),
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5), step),
            Waveform.Noise => Noise(),
            _ => plucked!.Next(hz),
        };
    }

    double Modulator(double step)
    {
        if (layer.Fm is not { } fm) return 0;
        modulatorPhase = Wrap(modulatorPhase + step * fm.Ratio);
        depth *= depthKept;
        return depth * Math.Sin(Math.Tau * modulatorPhase);
    }

    double Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (double)int.MaxValue;
    }

    // A bare jump has overtones above what the sample rate can hold, which fold back as whistles. Rounding it over
    // the sample on either side (a polynomial band-limited step) takes them out.
    static double Saw(double phase, double step)
    {
        double ramp = 2 * phase - 1;
        if (phase < step) return ramp + Square(1 - phase / step);
        if (phase > 1 - step) return ramp - Square(1 - (1 - phase) / step);
        return ramp;
    }

    static double Square(double value) => value * value;

    static double Wrap(double phase) => phase - Math.Floor(phase);
}
