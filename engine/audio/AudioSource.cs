namespace Honkville.Engine.Audio;

/// <summary>A place that sound comes from: one clip of its own, perhaps looping, and any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip != null;

    public void Stop() => IsPlaying = false;

    public void PlayOneShot(AudioClip clip, float volume = 1) => Runtime.Current.Mixer.Announce(clip);
}
