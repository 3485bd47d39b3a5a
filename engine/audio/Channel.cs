namespace Honkville.Engine.Audio;

/// <summary>The knobs that a group of sounds share. The game turns them while the device's thread reads them.</summary>
sealed class Channel
{
    const float LowestPitch = 0.1f;
    const float HighestPitch = 4;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;
}
