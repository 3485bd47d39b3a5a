/*
 * Lets SDL pull the sound: when the stream needs more, the audio thread calls Feed, which has the
 * mixer fill chunks of float samples. The constructor opens the stream, starts rendering the clips
 * and unpauses playback without awaiting them. Feed is static and finds its mixer through a
 * GCHandle, so that handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Honkville.Desktop;

/// <summary>The computer's loudspeakers, fed from a mixer on SDL's audio thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 512 * Pcm.Channels;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise change only a copy.
    /// </summary>
    GCHandle<Mixer> mixerHandle;

    /// <summary>With no device to open, it says so in the log and does nothing more.</summary>
    public AudioDevice(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        stream = (SDL_AudioStream*)NativeChatter.Hushed(Open);
        if (stream == null)
        {
            Log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return;
        }
        RenderClips(mixer).Forget();
        // SDL opens the stream paused, so nothing is heard until this call.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream == null) return;
        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroyed first, which ends the calls to Feed; only then may the handle be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    static Task RenderClips(Mixer mixer) => mixer.Connect(AudioClip.All).ContinueWith(rendering =>
    {
        // Rethrows a failure in rendering, so the collection is skipped and the task given to
        // Forget fails.
        rendering.GetAwaiter().GetResult();

        // Rendering the music leaves 100 MB of scratch behind, and a game that hardly allocates would keep it for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }, TaskScheduler.Default);

    nint Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return 0;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Pcm.Channels, freq = Pcm.Rate };
        nint mixer = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        return (nint)SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        float* chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: with two channels a chunk is 4096 bytes, so a request for
        // 5000 puts 8192.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
