using System.Collections.Concurrent;

namespace Honkville.Engine.Audio;

/// <summary>
/// Sums one game's sounds for the audio device. The game starts and stops them on its thread while the device calls
/// <see cref="Fill"/> on its own. Until a device connects, nothing is rendered and nothing is mixed.
/// </summary>
public sealed class Mixer
{
    const int MostAtOnce = 48;
    const int RenderingThreads = 2;

    /// <summary>Clips are stored with room to spare; this brings an ordinary mix up to an ordinary level.</summary>
    const float Boost = 1.5f;

    /// <summary>A row of cars setting off together is one sound, not one sound six times as loud.</summary>
    const double SameMomentFrames = 0.025 * Pcm.Rate;

    readonly Lock gate = new();
    readonly ConcurrentDictionary<AudioClip, Pcm> rendered = new();
    readonly Limiter limiter = new();
    Playback[] playbacks = [];

    /// <summary>Raised for every clip that starts, also with no device, so that tests can listen.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Fades out whatever loops, which is the music, until it is cleared again.</summary>
    public bool HushesLoops { get; set; }

    /// <summary>Readies the mixer for a device. The task ends when the clips have been rendered, in the background.</summary>
    public Task Connect(IEnumerable<AudioClip> clips)
    {
        lock (gate) playbacks = [.. Enumerable.Range(0, MostAtOnce).Select(_ => new Playback())];
        return Task.Run(() =>
        {
            var synthesizer = new Synthesizer();
            Parallel.ForEach(
                Partitioner.Create(clips.OrderBy(clip => clip.Length), EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = RenderingThreads },
                clip => rendered[clip] = synthesizer.Render(clip.ReadRecipe()));
        });
    }

    /// <summary>Writes the next stretch of the mix, left and right in turn. It allocates nothing.</summary>
    public void Fill(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (Playback playback in playbacks)
                if (playback.Clip is { } clip) playback.AddTo(mix, rendered.GetValueOrDefault(clip), HushesLoops);
        }
        limiter.Apply(mix, Boost);
    }

    internal void Play(AudioClip clip, Channel channel, float volume = 1, bool loop = false)
    {
        Started?.Invoke(clip);
        lock (gate)
        {
            if (loop || !HasJustBegun(clip)) FreestPlayback()?.Begin(clip, channel, volume, loop);
        }
    }

    internal void Stop(Channel channel)
    {
        lock (gate)
        {
            foreach (Playback playback in playbacks)
                if (playback.Channel == channel) playback.IsStopping = true;
        }
    }

    bool HasJustBegun(AudioClip clip)
    {
        foreach (Playback playback in playbacks)
            if (playback.Clip == clip && playback.Position < SameMomentFrames && playback.WantedGain > 0) return true;
        return false;
    }

    /// <summary>A free place, or else that of the effect which has sounded longest.</summary>
    Playback? FreestPlayback()
    {
        Playback? oldest = null;
        foreach (Playback playback in playbacks)
        {
            if (playback.Clip is null) return playback;
            if (!playback.Loops && (oldest is null || playback.Position > oldest.Position)) oldest = playback;
        }
        return oldest;
    }
}
