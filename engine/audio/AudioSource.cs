namespace Honkville.Engine.Audio;

/// <summary>
/// A place that sound comes from: one clip of its own, perhaps looping, and any number of one-shots.
/// Its own clip ends when it is disabled; one-shots ring out, so that a change of scene does not cut them short.
/// </summary>
public sealed class AudioSource : Component
{
    readonly Channel own = new();
    readonly Channel oneShots = new();
    double playsUntil;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get => own.Volume; set => own.Volume = oneShots.Volume = value; }
    public float Pitch { get => own.Pitch; set => own.Pitch = oneShots.Pitch = value; }

    /// <summary>Goes by the game's clock and not by the device, so that the game behaves the same without one.</summary>
    public bool IsPlaying => Time.Real < playsUntil;

    static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        StopOwnClip();
        if (Clip is null) return;
        playsUntil = Loop ? double.PositiveInfinity : Time.Real + Clip.Length / Pitch;
        Mixer.Play(Clip, own, loop: Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Play(clip, oneShots, volume);

    /// <summary>Ends its own clip and its one-shots.</summary>
    public void Stop()
    {
        StopOwnClip();
        Mixer.Stop(oneShots);
    }

    protected override void OnDisable() => StopOwnClip();

    void StopOwnClip()
    {
        playsUntil = 0;
        Mixer.Stop(own);
    }
}
