namespace Honkville.Engine;

/// <summary>A seeded stream of randomness that gives the same numbers on every machine and runtime.</summary>
public sealed class Dice(ulong seed)
{
    ulong state = seed;

    /// <summary>For draws that affect play: the next car, prizes, cards.</summary>
    public static Dice Play => Runtime.Current.PlayDice;

    /// <summary>For everything that is only shown, so that changing an effect never changes a recorded win.</summary>
    public static Dice Show => Runtime.Current.ShowDice;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public void Reseed(ulong newSeed) => state = newSeed;

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="limit"/>; min when that is empty.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Guid NextGuid() => new([.. BitConverter.GetBytes(Next()), .. BitConverter.GetBytes(Next())]);

    // SplitMix64.
    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
