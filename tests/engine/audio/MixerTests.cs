/*
 * Checks playback by asking the mixer for samples and measuring their peak, with no sound device
 * involved. Every test gets a new game and source; those that want to hear something first call
 * Connect with their clips, as without it the mix stays silent. Each Fill moves the sound on, so
 * successive Peak calls measure successive stretches of time and their order matters.
 */
namespace Honkville.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    static readonly AudioClip Horn = Sounds.Cars.DeliveryTruck;

    readonly Windowless game = new();
    readonly AudioSource source = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutADeviceClipsAreAnnouncedAndTimedButNothingIsMixed()
    {
        source.Clip = Horn;
        source.Play();
        Assert.Equal([Horn], game.Heard);
        Assert.Equal(0, Peak(0.2));
        // Ends 0.1 seconds before the clip does, and the next run passes its end by as much.
        game.Run(Horn.Length - 0.1f);
        Assert.True(source.IsPlaying);
        game.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AHeapOfLoudSoundsNeverClipsAndMixingAllocatesNothing()
    {
        AudioClip[] loud = [Sounds.Results.Win, Sounds.Board.ComboUnbelievable, Sounds.Board.Match, Sounds.Results.Star3];
        Connect(loud);
        // Made once and reused, so the measured fills need no buffer of their own.
        var mix = new float[1500 * Pcm.Channels];
        double peak = 0;
        game.Runtime.Mixer.Fill(mix);
        Allocations.AssertNone(runs: 60, () => game.Runtime.Mixer.Fill(mix), between: () =>
        {
            peak = Math.Max(peak, SoundMeter.Peak(mix));
            foreach (AudioClip clip in loud) source.PlayOneShot(clip);
        });
        // The lower bound proves that the sounds really pile up; the upper one stays below full
        // scale at 1.
        Assert.InRange(peak, 0.8, 0.95);
    }

    [Fact]
    public void VolumeAndPitchApplyAndOneSoundStartedManyTimesAtOnceIsNoLouder()
    {
        Connect(Horn);
        source.PlayOneShot(Horn);
        double alone = Peak(1);
        Assert.True(alone > 0.1);

        source.Volume = 0.5f;
        for (int car = 0; car < 6; car++) source.PlayOneShot(Horn);
        // Six horns at half volume would reach up to three times the single peak if they were
        // added up.
        Assert.Equal(alone / 2, Peak(1), 0.001);

        source.Pitch = 2;
        source.PlayOneShot(Horn);
        // At double pitch the horn is over in half its length, so the next stretch must be silent.
        Assert.True(Peak(Horn.Length / 2 + 0.01) > 0.05);
        Assert.Equal(0, Peak(0.1));
    }

    [Fact]
    public void ALoopGoesOnWhileMutedAndFadesOutWhenStopped()
    {
        Connect(Horn);
        (source.Clip, source.Loop, source.Volume) = (Horn, true, 0);
        source.Play();
        // Two full lengths pass unheard; that the horn sounds afterwards shows that the loop went
        // on.
        Assert.Equal(0, Peak(2 * Horn.Length));
        source.Volume = 1;
        Assert.True(Peak(Horn.Length + 0.05) > 0.1);
        source.Stop();
        Assert.True(Peak(0.35) > 0.1);
        Assert.Equal(0, Peak(1));
    }

    void Connect(params AudioClip[] clips) => game.Runtime.Mixer.Connect(clips).Wait();

    double Peak(double seconds)
    {
        var mix = new float[Pcm.FramesIn(seconds) * Pcm.Channels];
        game.Runtime.Mixer.Fill(mix);
        return SoundMeter.Peak(mix);
    }
}
