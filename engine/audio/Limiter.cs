/*
 * Delays the mix by 96 frames in a ring buffer while a level follows the peaks of the incoming
 * sound, so that the volume is already down when a peak comes out.
 */
namespace Honkville.Engine.Audio;

/// <summary>Keeps the mix from clipping: it hears each peak 2 ms early and turns the volume down in time.</summary>
sealed class Limiter
{
    const float Ceiling = 0.9f;
    const int LookAheadFrames = 96;
    const float Following = 8f / LookAheadFrames;
    const float Recovery = 1 - 1 / (0.2f * Pcm.Rate);

    readonly float[] waiting = new float[LookAheadFrames * Pcm.Channels];
    int oldest;
    float peak = Ceiling;
    float level = Ceiling;

    public void Apply(Span<float> mix, float boost)
    {
        for (int i = 0; i < mix.Length; i += Pcm.Channels)
        {
            float left = mix[i] * boost, right = mix[i + 1] * boost;
            peak = Math.Max(Math.Max(Ceiling, peak * Recovery), Math.Max(Math.Abs(left), Math.Abs(right)));
            // Closes 8/96 of the gap each frame; if the peak holds, about 0.02% of the gap is left
            // after 96 frames.
            level += (peak - level) * Following;
            mix[i] = waiting[oldest] * Ceiling / level;
            mix[i + 1] = waiting[oldest + 1] * Ceiling / level;
            (waiting[oldest], waiting[oldest + 1]) = (left, right);
            oldest = (oldest + Pcm.Channels) % waiting.Length;
        }
    }
}
