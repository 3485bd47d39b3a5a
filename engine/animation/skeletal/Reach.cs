namespace Honkville.Engine.Animation;

/// <summary>
/// Where the screen's edges and the window's lie along one axis of a skeleton's own space. A skeleton drawn on past
/// the screen brings in from past the window's edge what its animations bring in from past the screen's: a car that
/// drives across the screen drives across the window, and one that stops on the screen stops where it did.
/// </summary>
readonly record struct Reach(float Near, float Far, float WindowNear, float WindowFar)
{
    /// <param name="origin">Where the skeleton's 0 is, in screen pixels along the axis.</param>
    /// <param name="perUnit">Screen pixels to a unit of the skeleton along the axis.</param>
    /// <returns>Null when the window has no bars along the axis.</returns>
    public static Reach? Along(float origin, float perUnit, float screen, float windowLow, float windowHigh)
    {
        if (MathF.Abs(perUnit) < 1e-6f || windowLow >= 0 && windowHigh <= screen)
            return null;
        float Local(float pixels) => (pixels - origin) / perUnit;
        var (near, far) = (Local(0), Local(screen));
        var (windowNear, windowFar) = (Local(windowLow), Local(windowHigh));
        return new(Math.Min(near, far), Math.Max(near, far), Math.Min(windowNear, windowFar), Math.Max(windowNear, windowFar));
    }

    /// <summary>
    /// How many times as far a channel that places a bone at rest plus each key carries it, when it carries it across the
    /// screen from past one edge to past the other; 1 for one that does not.
    /// </summary>
    public float Stretch(float rest, in Curve curve)
    {
        float low = rest + curve.Lowest, high = rest + curve.Highest, middle = (Near + Far) / 2;
        if (!(low < Near && high > Far))
            return 1;
        // So far that it goes as far past the window's edges as it went past the screen's.
        return Math.Max((WindowFar + high - Far - middle) / (high - middle), (middle - WindowNear + Near - low) / (middle - low));
    }

    /// <summary>How to move the keys of such a channel, when its animation stretches all that crosses by one measure.</summary>
    public KeyMap For(float rest, in Curve curve, float stretch)
    {
        float low = rest + curve.Lowest, high = rest + curve.Highest;
        // Stretched evenly, so that it keeps one pace all the way.
        if (low < Near && high > Far)
            return KeyMap.None with { Centre = (Near + Far) / 2 - rest, Scale = stretch };
        if (low < Near && high > Near)
            return KeyMap.None with { Low = Near - rest, BelowLow = WindowNear - Near };
        if (high > Far && low < Far)
            return KeyMap.None with { High = Far - rest, AboveHigh = WindowFar - Far };
        return KeyMap.None;
    }
}
