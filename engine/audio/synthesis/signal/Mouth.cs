namespace Honkville.Engine.Audio;

/// <summary>Turns a buzz into a syllable: two resonances that open from closed lips to a vowel.</summary>
sealed class Mouth(double size, int syllable)
{
    const double OpeningSeconds = 0.05;
    const double Sharpness = 5;

    static readonly (double Low, double High) Closed = (270, 1000);

    // ah, ee, oh, eh, oo, ah, ih: seven, so that the vowels do not fall in with the rhythm of a line.
    static readonly (double Low, double High)[] Vowels =
        [(730, 1150), (320, 2100), (500, 880), (550, 1750), (350, 850), (680, 1300), (420, 1900)];

    readonly (double Low, double High) vowel = Vowels[syllable % Vowels.Length];
    readonly Filter low = new(FilterKind.Band);
    readonly Filter high = new(FilterKind.Band);

    public void Move(double time)
    {
        double open = Envelope.Ease(time / OpeningSeconds);
        low.Tune(size * double.Lerp(Closed.Low, vowel.Low, open), Sharpness);
        high.Tune(size * double.Lerp(Closed.High, vowel.High, open), Sharpness);
    }

    public double Next(double buzz) => low.Next(buzz) - high.Next(buzz);
}
