/*
 * Gives a mono signal a stereo echo, one sample per call. The input loses its rumble, is blurred
 * by the smears in series, and then enters eight parallel walls whose outputs are mixed back into
 * all of them. State builds up from call to call, so each sound needs its own instance, fed in
 * order.
 */
namespace Honkville.Engine.Audio;

/// <summary>A small, warm room: echoes of unrelated lengths that feed one another and darken as they fade.</summary>
sealed class Reverb
{
    public const double RingSeconds = 1.3;
    const double Darkening = 0.55;
    const double Smear = 0.6;
    const double RumbleHz = 220;

    readonly Echo[] smears = [new(229), new(373), new(613)];
    readonly Echo[] walls = [new(1031), new(1327), new(1523), new(1871), new(2053), new(2399), new(2687), new(3079)];
    readonly Filter noRumble = new Filter(FilterKind.High).Tune(RumbleHz, 0.7);

    public (double Left, double Right) Next(double input)
    {
        input = noRumble.Next(input);
        foreach (Echo smear in smears)
        {
            // An all-pass step: it spreads the sound in time but leaves the balance of frequencies
            // alone.
            double delayed = smear.Oldest;
            double fed = input + Smear * delayed;
            smear.Push(fed);
            input = delayed - Smear * fed;
        }

        double sum = 0;
        // Every wall is read before any is pushed, since the mix needs all eight and Push
        // overwrites the oldest sample.
        foreach (Echo wall in walls) sum += wall.Darken();

        // Taking twice the mean from each echo mixes them all without adding or losing energy.
        double shared = 2 * sum / walls.Length;
        foreach (Echo wall in walls) wall.Push(input + wall.Dark - shared);

        return ((walls[0].Dark - walls[2].Dark + walls[5].Dark - walls[7].Dark) / 2,
            (walls[1].Dark - walls[3].Dark + walls[4].Dark - walls[6].Dark) / 2);
    }

    sealed class Echo(int length)
    {
        readonly double[] samples = new double[length];
        /// <summary>
        /// Longer echoes lose more per trip, so that all fade at one pace: 1031 samples keep 0.89,
        /// 3079 keep 0.71.
        /// </summary>
        readonly double kept = Envelope.LeftAfter((double)length / Pcm.Rate, RingSeconds);
        int oldest;

        public double Oldest => samples[oldest];

        public double Dark { get; private set; }

        public double Darken() => Dark = double.Lerp(Oldest * kept, Dark, Darkening);

        public void Push(double sample)
        {
            samples[oldest] = sample;
            if (++oldest == length) oldest = 0;
        }
    }
}
