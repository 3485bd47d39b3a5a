namespace Honkville.Engine.Audio;

/// <summary>One of the mixer's places for a sounding clip; free while it has none.</summary>
sealed class Playback
{
    // A jump in volume is heard as a click, so volume glides; music takes its time over it.
    const float EffectGlide = 1 / (0.01f * Pcm.Rate);
    const float MusicGlide = 1 / (0.3f * Pcm.Rate);

    float volume;
    float gain;

    public AudioClip? Clip { get; private set; }
    public Channel? Channel { get; private set; }
    public bool Loops { get; private set; }
    public bool IsStopping { get; set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; private set; }

    public float WantedGain => IsStopping || Channel is null ? 0 : volume * Channel.Volume;

    public void Begin(AudioClip clip, Channel channel, float clipVolume, bool loop)
    {
        (Clip, Channel, volume, Loops, IsStopping, Position) = (clip, channel, clipVolume, loop, false, 0);
        gain = loop ? 0 : WantedGain;
    }

    /// <param name="sound">Null until the clip has been rendered: music waits for that, but a late effect is no use.</param>
    public void AddTo(Span<float> mix, Pcm? sound, bool hushesLoops)
    {
        bool goesOn = sound is null ? Loops : Add(mix, sound, Loops && hushesLoops ? 0 : WantedGain);
        if (!goesOn || (IsStopping && gain == 0)) (Clip, Channel) = (null, null);
    }

    bool Add(Span<float> mix, Pcm sound, float wanted)
    {
        float pitch = Channel!.Pitch, glide = Loops ? MusicGlide : EffectGlide;
        for (int i = 0; i < mix.Length; i += Pcm.Channels)
        {
            gain = Math.Clamp(wanted, gain - glide, gain + glide);
            int frame = (int)Position, next = frame + 1 == sound.Frames ? 0 : frame + 1;
            float between = (float)(Position - frame);
            for (int side = 0; side < Pcm.Channels; side++)
                mix[i + side] += gain * float.Lerp(sound[frame, side], sound[next, side], between);

            Position += pitch;
            if (Position < sound.Frames) continue;
            if (!Loops) return false;
            Position -= sound.Frames;
        }
        return true;
    }
}
