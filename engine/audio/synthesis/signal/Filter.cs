/*
 * Splits a signal into low, band and high parts and returns the one its kind names. Call Tune
 * before the first Next; later calls change only the coefficients and keep the state, so a sweep
 * runs on smoothly.
 */
namespace Honkville.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
sealed class Filter(FilterKind kind)
{
    const double HighestHz = Pcm.Rate * 0.45;

    double slope;
    double damping;
    double scale;
    double bandState;
    double lowState;

    public Filter Tune(double hz, double q)
    {
        // The tangent shoots up towards half the sample rate, so the frequency is capped at 21600
        // Hz.
        slope = Math.Tan(Math.PI * Math.Min(hz, HighestHz) / Pcm.Rate);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public double Next(double input)
    {
        double band = scale * (bandState + slope * (input - lowState));
        double low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * damping,
            _ => input - band * damping - low,
        };
    }
}
