/*
 * Renders each sound's recipe with a new Synthesizer, several at a time, and writes the samples as
 * 16-bit PCM behind a hand-made WAV header.
 */
namespace Honkville.Tools.Shots;

/// <summary>Every sound as a WAV file, to be heard and measured outside the game.</summary>
static class SoundShots
{
    [Shot]
    static void Sounds(Studio studio) => Parallel.ForEach(AudioClip.All, clip =>
    {
        using var file = new BinaryWriter(File.Create(studio.PathOf(clip.Name.Replace('/', '_'), "wav")));
        WriteWav(file, new Synthesizer().Render(clip.ReadRecipe()));
    });

    static void WriteWav(BinaryWriter to, Pcm sound)
    {
        const short bytesPerSample = 2;
        int dataBytes = sound.Samples.Length * bytesPerSample;
        to.Write("RIFF"u8);
        // Counts the bytes that follow this field: 4 for WAVE, 24 for the format chunk, 8 for the
        // data chunk's header, then the samples. 1000 samples give 2036.
        to.Write(36 + dataBytes);
        to.Write("WAVEfmt "u8);
        to.Write(16);
        to.Write((short)1);
        to.Write((short)Pcm.Channels);
        to.Write(Pcm.Rate);
        to.Write(Pcm.Rate * Pcm.Channels * bytesPerSample);
        to.Write((short)(Pcm.Channels * bytesPerSample));
        to.Write((short)(8 * bytesPerSample));
        to.Write("data"u8);
        to.Write(dataBytes);
        foreach (short sample in sound.Samples)
            to.Write(sample);
    }
}
