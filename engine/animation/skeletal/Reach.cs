namespace Honkville.Engine.Animation;

/// <summary>
/// Where the screen's edges and the window's lie along one axis of a skeleton's own space. A skeleton drawn on past
/// the screen brings in from past the window's edge what its animations bring in from past the screen's: a car that
/// drives across the screen drives across the window, at one speed, and one that stops on the screen stops where it did.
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

    /// <summary>How to move the keys of a channel that places a bone at rest plus each key.</summary>
    public KeyMap For(float rest, in Curve curve)
    {
        float low = rest + curve.Lowest, high = rest + curve.Highest;
        if (low < Near && high > Far)
        {
            // Stretched evenly, so that it keeps one speed all the way, and goes as far past the window's edges as it
            // went past the screen's.
            float middle = (Near + Far) / 2;
            float scale = Math.Max((WindowFar + high - Far - middle) / (high - middle), (middle - WindowNear + Near - low) / (middle - low));
            return KeyMap.None with { Centre = middle - rest, Scale = scale };
        }
        if (low < Near && high > Near)
            return KeyMap.None with { Low = Near - rest, BelowLow = WindowNear - Near };
        if (high > Far && low < Far)
            return KeyMap.None with { High = Far - rest, AboveHigh = WindowFar - Far };
        return KeyMap.None;
    }
}
