namespace Honkville.Engine.Audio;

/// <summary>A string as a loop of samples that loses a little brightness on every trip round.</summary>
sealed class PluckedString
{
    const int Size = 4096;
    const int Overtones = 14;
    const double PluckedAt = 0.19;
    const double Damping = 0.45;

    // The damping filter holds the wave back too; left uncounted, that would put high notes flat.
    const double DampingDelay = Damping / (1 - Damping);

    readonly double[] loop = new double[Size];
    int now = Size;
    double damped;

    public PluckedString(double hz)
    {
        double period = Pcm.Rate / hz;
        for (int age = 1; age < Math.Min(Size, period + 2); age++)
            for (int overtone = 1; overtone <= Overtones && overtone < period / 2; overtone++)
                loop[Size - age] += Math.Sin(Math.PI * overtone * PluckedAt) * Math.Sin(Math.Tau * overtone * age / period)
                    / Math.Pow(overtone, 1.4);
    }

    public double Next(double hz)
    {
        double place = now - Math.Min(Size - 1, Pcm.Rate / hz - DampingDelay);
        int before = (int)place;
        double returning = double.Lerp(loop[before % Size], loop[(before + 1) % Size], place - before);
        damped = double.Lerp(returning, damped, Damping);
        return loop[now++ % Size] = damped;
    }
}
