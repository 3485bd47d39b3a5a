namespace Honkville.Engine.Audio;

/// <summary>Finished sound: 16-bit samples, left and right in turn.</summary>
public sealed record Pcm(short[] Samples)
{
    public const int Rate = 48000;
    public const int Channels = 2;

    public int Frames => Samples.Length / Channels;

    /// <summary>A sample from -1 to 1.</summary>
    public float this[int frame, int side] => Samples[frame * Channels + side] * (1f / short.MaxValue);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);
}
