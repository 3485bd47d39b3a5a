/*
 * Renders recipes with one shared synthesizer and reduces the left channel to numbers that can be
 * compared. Effects are checked for loudness, peak and quiet ends, and music for its length and
 * the seam of its loop. Pitch is found by trying many frequencies with Strength and taking the
 * strongest. OneTrack builds the small recipes for the tuning, buzz and error tests, so these do
 * not depend on the game's own sounds.
 */
namespace Honkville.Tests.Engine;

/// <summary>Nobody listens to a build, so the sounds are measured.</summary>
public class SoundSetTests
{
    readonly Synthesizer synthesizer = new();

    [Fact]
    public void EveryEffectIsAsLoudAsItsRecipeSaysWithoutClippingOrClicking() =>
        Assert.All(AudioClip.All.Where(clip => !clip.ReadRecipe().Loop), clip =>
        {
            float[] sound = Left(synthesizer.Render(clip.ReadRecipe()));
            // Decibels relative to full scale: a loudness of 0.1 gives -20.
            double decibels = 20 * Math.Log10(SoundMeter.Loudness(sound));
            Assert.InRange(decibels, -30, -14);
            Assert.Equal(clip.ReadRecipe().Loudness, decibels, tolerance: 1);
            Assert.InRange(SoundMeter.Peak(sound), 0.05, 0.81);
            // A sound that starts or ends away from zero makes the wave jump, which is heard as a
            // click.
            Assert.InRange(Math.Abs(sound[0]) + Math.Abs(sound[^1]), 0, 0.001);
            // An average far from zero would mean that the whole wave is shifted to one side.
            Assert.InRange(sound.Average(), -0.003, 0.003);
        });

    [Theory]
    [InlineData("music/level")]
    [InlineData("music/home")]
    public void MusicKeepsTimeAndLoopsWithoutASeam(string name)
    {
        Recipe recipe = AudioClip.Named(name).ReadRecipe();
        Assert.True(recipe.Length >= 45);
        // Tracks of unequal length would drift apart or leave a gap where the music starts over.
        Assert.All(recipe.Tracks, track => Assert.Equal(recipe.Length, Notation.Read(recipe, track).Steps * recipe.Step, 1e-6));

        // A click is a sharper corner in the wave than any in the music just before it.
        float[] sound = Left(synthesizer.Render(recipe));
        // Measures how sharply the wave bends at a sample, from its two neighbours. The indices
        // wrap from the end to the beginning, except the one before, so at must be at least 1.
        float Corner(int at) => Math.Abs(sound[(at + 1) % sound.Length] - 2 * sound[at % sound.Length] + sound[at - 1]);
        // Stops at the third sample from the end, whose right neighbour is still inside, so the
        // seam is not measured against itself. The two corners that touch the seam are compared
        // below.
        float sharpest = Enumerable.Range(sound.Length - 1000, 998).Max(Corner);
        Assert.InRange(Math.Max(Corner(sound.Length - 1), Corner(sound.Length)), 0, sharpest);
        Assert.True(SoundMeter.Peak(sound.AsSpan(^1000)) > 0.002, "The ending should ring on into the beginning.");
    }

    [Theory]
    [InlineData("board/car_out_", 8)]
    [InlineData("board/move_point_", 10)]
    public void RunsOfSoundsClimbThePentatonicScale(string family, int count)
    {
        int[] scale = [72, 74, 76, 79, 81, 84, 86, 88, 91, 93];
        Assert.Equal(scale[..count], Enumerable.Range(1, count).Select(number =>
        {
            float[] sound = Left(synthesizer.Render(AudioClip.Named(family + number).ReadRecipe()));
            // The 40 pitches from 60 to 99 leave room on both sides of the scale, so a wrong note
            // shows up as another number.
            return Enumerable.Range(60, 40).MaxBy(pitch => Strength(sound, Notation.Hertz(pitch)));
        }));
    }

    [Theory]
    [InlineData("guitar", "A2", 110)]
    [InlineData("guitar", "A5", 880)]
    [InlineData("piano", "Bb4", 466.16)]
    public void InstrumentsAreInTuneToFiveCents(string instrument, string note, double hertz)
    {
        float[] sound = Left(synthesizer.Render(OneTrack(instrument, note)));
        // An octave has 1200 cents, so this searches half a semitone either way, in steps of one
        // cent.
        Assert.InRange(Enumerable.Range(-50, 101).MaxBy(cents => Strength(sound, hertz * Math.Pow(2, cents / 1200.0))), -5, 5);
    }

    [Fact]
    public void AHighBuzzHasNoWhistlesFoldedBackBelowIt()
    {
        // The 27th overtone of 1760 Hz lies 480 Hz short of the sample rate, and would be heard at 480 Hz.
        float[] sound = Left(synthesizer.Render(OneTrack("siren", "A6")));
        Assert.InRange(Strength(sound, 480) / Strength(sound, 1760), 0, 0.001);
    }

    [Theory]
    [InlineData("piano", "C4 H4", "'H4' is not a note")]
    [InlineData("piano", "$chorus", "no phrase 'chorus'")]
    [InlineData("piano", "C4 C4 C4", "past the end")]
    [InlineData("kazoo", "C4", "no instrument 'kazoo'")]
    public void AMistakeInARecipeIsNamed(string instrument, string notes, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => synthesizer.Render(OneTrack(instrument, notes))).Message);

    /// <summary>
    /// With a step of 0.6 in a length of 1, a single step fits but three do not, which the case
    /// with three notes relies on.
    /// </summary>
    static Recipe OneTrack(string instrument, string notes) =>
        new() { Length = 1, Loudness = -18, Room = 0, Step = 0.6, Tracks = [new() { Instrument = instrument, Notes = notes }] };

    static float[] Left(Pcm sound) => [.. Enumerable.Range(0, sound.Frames).Select(frame => sound[frame, 0])];

    /// <summary>
    /// Multiplies the running sum by one turn per sample, which adds up the part of the sound that
    /// swings at this frequency; the magnitude drops its phase. The result grows with the number of
    /// samples, so compare it only within one sound.
    /// </summary>
    static double Strength(float[] sound, double hertz)
    {
        Complex turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Pcm.Rate), sum = 0;
        foreach (float sample in sound) sum = sum * turn + sample;
        return sum.Magnitude;
    }
}
