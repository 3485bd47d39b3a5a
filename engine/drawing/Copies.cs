namespace Honkville.Engine.Drawing;

/// <summary>
/// How many copies of something, a period apart, fill a window: the bands of scenery that run on into the bars, and the
/// rows of weather that go on across them.
/// </summary>
static class Copies
{
    /// <summary>Copies each way, and no more: a long way off, the bars are left as they are.</summary>
    public const int Farthest = 64;

    /// <summary>
    /// The copies of what lies from low to high along one axis that reach into the window from windowLow to windowHigh,
    /// counted from the thing itself, which is copy 0.
    /// </summary>
    public static (int From, int To) Reaching(float low, float high, float period, float windowLow, float windowHigh)
    {
        if (!(period > 0))
            return (0, 0);
        int from = (int)MathF.Floor((windowLow - high) / period) + 1, to = (int)MathF.Ceiling((windowHigh - low) / period) - 1;
        return (Math.Max(from, -Farthest), Math.Min(to, Farthest));
    }
}
