/*
 * Renders a note by summing the layers of its instrument into one buffer. Each layer runs its own
 * chain, sample by sample: oscillator, mouth, filter, then gain and envelope. The chain's parts
 * carry state from one sample to the next, so they are made afresh for each layer and stepped once
 * per sample, in order.
 */
namespace Honkville.Engine.Audio;

/// <summary>One note as an instrument sounds it. Equal tones sound the same, so a piece renders each only once.</summary>
readonly record struct Tone(double Pitch, double EndPitch, double Seconds, int Variant)
{
    /// <summary>Pitch and tone change slowly, so they are worked out only once in this many samples.</summary>
    const int ControlFrames = 16;

    public float[] Render(SoundLayer[] instrument)
    {
        // A lambda in a struct cannot capture its members, hence the local copy.
        double held = Seconds;
        var samples = new float[Pcm.FramesIn(instrument.Max(layer => new Envelope(layer, held).Seconds))];
        // Each pair of variant and layer gets its own noise seed: with two layers, variant 3 uses
        // 7 and 8.
        foreach (var (index, layer) in instrument.Index()) Add(layer, (uint)(Variant * instrument.Length + index + 1), samples);
        return samples;
    }

    void Add(SoundLayer layer, uint seed, float[] samples)
    {
        var envelope = new Envelope(layer, Seconds);
        var oscillator = new Oscillator(layer, HertzAt(layer, 0), seed);
        Filter? filter = layer.Filter is null ? null : new Filter(layer.Filter.Kind);
        Mouth? mouth = layer.Mouth is { } size ? new Mouth(size, Variant) : null;
        double hz = 0, gain = 0;
        for (int i = 0, end = Pcm.FramesIn(envelope.Seconds); i < end; i++)
        {
            double time = (double)i / Pcm.Rate;
            // True at sample 0 as well, so pitch, gain, mouth and filter are set before the first
            // sample needs them.
            if (i % ControlFrames == 0)
            {
                hz = HertzAt(layer, time);
                gain = layer.Gain * (layer.Tremolo is { } tremolo ? 1 + Swing(tremolo, time) : 1);
                mouth?.Move(time);
                if (layer.Filter is { } sweep) filter!.Tune(CutoffAt(sweep, time), sweep.Q);
            }

            double sample = oscillator.Next(hz);
            sample = mouth?.Next(sample) ?? sample;
            sample = filter?.Next(sample) ?? sample;
            samples[i] += (float)(sample * gain * envelope.Next(time));
        }
    }

    double HertzAt(SoundLayer layer, double time)
    {
        // Slide, bend and vibrato add up in semitones before the conversion to hertz, so they span
        // the same interval at any pitch.
        double pitch = double.Lerp(Pitch, EndPitch, Envelope.Ease(time / Seconds));
        if (layer.Bend is { } bend) pitch += bend.Amount * Envelope.LeftAfter(time, bend.Time);
        if (layer.Vibrato is { } vibrato) pitch += Swing(vibrato, time);
        return Notation.Hertz(pitch) * layer.Ratio;
    }

    /// <summary>
    /// Glides by ratio, as pitch is heard: from 400 to 1600 Hz, the halfway point is 800.
    /// </summary>
    static double CutoffAt(SoundLayer.Sweep sweep, double time) =>
        sweep.To is { } to ? sweep.Hz * Math.Pow(to / sweep.Hz, Envelope.Ease(time / sweep.Time)) : sweep.Hz;

    static double Swing(SoundLayer.Wobble wobble, double time) => wobble.Depth * Math.Sin(Math.Tau * wobble.Rate * time);
}
