/*
 * Turns a recipe into finished stereo sound. Render plays one track at a time into a mono line,
 * brings that line to its level and pans it into the left and right sums, then adds the room and
 * has Master scale the result to 16 bits. The buffers belong to a single call and the instruments
 * are only read after loading, so calls share no changing state.
 */
namespace Honkville.Engine.Audio;

/// <summary>Plays recipes on the built-in instruments. A recipe always gives the same samples, on any thread.</summary>
public sealed class Synthesizer
{
    const double HighestPeak = 0.8;
    const double ClosingFadeShare = 0.2;

    /// <summary>Notes in a row differ a little in force, noise and vowel, as a player's do.</summary>
    static readonly double[] Touches = [1, 0.9, 0.96, 0.86, 0.98, 0.92, 0.88];

    readonly Dictionary<string, SoundLayer[]> instruments =
        Recipe.Read<Dictionary<string, SoundLayer[]>>(Resources.Text("Json/instruments"));

    public Pcm Render(Recipe recipe)
    {
        int frames = Pcm.FramesIn(recipe.Length);
        float[] left = new float[frames], right = new float[frames], line = new float[frames];
        foreach (RecipeTrack track in recipe.Tracks)
        {
            Array.Clear(line);
            Play(recipe, track, line);
            double gain = GainTo(track.Level, SoundMeter.Loudness(line));
            // The squares of the two gains add up to 1, so a track keeps its power wherever it is
            // panned: pan 0 gives each side 0.71, pan -1 gives the left everything.
            var (toRight, toLeft) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
            Add(line, left, gain * toLeft);
            Add(line, right, gain * toRight);
        }
        AddRoom(recipe, left, right);
        return Master(recipe, left, right);
    }

    void Play(Recipe recipe, RecipeTrack track, float[] line)
    {
        SoundLayer[] instrument = instruments.GetValueOrDefault(track.Instrument)
            ?? throw new FormatException($"There is no instrument '{track.Instrument}'.");
        bool varies = instrument.Any(layer => layer.Mouth is not null || layer.Wave == Waveform.Noise);
        double step = track.Step ?? recipe.Step;
        var rendered = new Dictionary<Tone, float[]>();
        foreach (var (index, note) in Notation.Read(recipe, track).Notes.Index())
        {
            int turn = index % Touches.Length;
            // Only noise and vowels depend on the turn. Other instruments use 0, so that equal
            // notes share one rendering; force is left out of the key because it is applied on
            // adding.
            var tone = new Tone(note.Pitch, note.EndPitch, note.Steps * step, varies ? turn : 0);
            if (!rendered.TryGetValue(tone, out float[]? samples)) rendered[tone] = samples = tone.Render(instrument);

            // Only whole odd steps swing: with a step of 0.1 and a swing of 0.2, step 3 sounds at
            // 0.32 s.
            double late = note.Start % 2 == 1 ? recipe.Swing : 0;
            int start = Pcm.FramesIn(track.Start + (note.Start + late) * step + note.PlaceInChord * track.Strum);
            if (start >= line.Length) throw new FormatException($"The {track.Instrument} plays past the end.");
            double force = note.Force * Touches[turn];
            Add(samples, line.AsSpan(start), force);
            // The tail wraps round once; Add cuts off whatever would pass the line's end again.
            if (recipe.Loop && start + samples.Length > line.Length) Add(samples.AsSpan(line.Length - start), line, force);
        }
    }

    static void AddRoom(Recipe recipe, float[] left, float[] right)
    {
        var room = new Reverb();

        // A loop starts in a room that still rings with its own ending.
        int ringing = recipe.Loop ? Math.Min(left.Length, Pcm.FramesIn(2 * Reverb.RingSeconds)) : 0;
        // These echoes are dropped, as only the reverb's state counts. It has to happen before the
        // next loop changes the same buffers.
        for (int i = left.Length - ringing; i < left.Length; i++) room.Next((left[i] + right[i]) / 2);

        for (int i = 0; i < left.Length; i++)
        {
            var echo = room.Next((left[i] + right[i]) / 2);
            left[i] += (float)(echo.Left * recipe.Room);
            right[i] += (float)(echo.Right * recipe.Room);
        }
    }

    static Pcm Master(Recipe recipe, float[] left, float[] right)
    {
        // One gain for both sides keeps the panning. The peak limit overrides the wanted loudness
        // and keeps the casts to short in range.
        double gain = Math.Min(
            GainTo(recipe.Loudness, Math.Max(SoundMeter.Loudness(left), SoundMeter.Loudness(right))),
            HighestPeak / Math.Max(SoundMeter.Peak(left), SoundMeter.Peak(right)));
        var samples = new short[left.Length * Pcm.Channels];
        for (int i = 0; i < left.Length; i++)
        {
            double fade = recipe.Loop ? 1 : Envelope.Ease((left.Length - 1 - i) / (left.Length * ClosingFadeShare));
            samples[2 * i] = (short)Math.Round(left[i] * gain * fade * short.MaxValue);
            samples[2 * i + 1] = (short)Math.Round(right[i] * gain * fade * short.MaxValue);
        }
        return new Pcm(samples);
    }

    static double GainTo(double decibels, double loudness) =>
        loudness > 0 ? SoundMeter.Gain(decibels) / loudness : throw new FormatException("A track or the whole recipe is silent.");

    static void Add(ReadOnlySpan<float> source, Span<float> target, double gain)
    {
        for (int i = 0, end = Math.Min(source.Length, target.Length); i < end; i++) target[i] += source[i] * (float)gain;
    }
}
