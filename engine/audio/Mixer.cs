namespace Honkville.Engine.Audio;

/// <summary>Sums one game's sounds for the audio device.</summary>
public sealed class Mixer
{
    /// <summary>Raised for every clip that starts, also with no device, so that tests can listen.</summary>
    public event Action<AudioClip>? Started;

    internal void Announce(AudioClip clip) => Started?.Invoke(clip);
}
