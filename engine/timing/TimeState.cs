/*
 * Advances game and real time by one frame and hands out the game time owed to fixed steps.
 */
namespace Honkville.Engine.Timing;

/// <summary>The counters behind <see cref="Time"/>.</summary>
sealed class TimeState
{
    public double Game, Real;
    public float Delta, RealDelta, Scale = 1;
    public long Frame;
    public bool IsHeld;
    double owedToFixedSteps;

    public void Advance(double seconds)
    {
        // After a stall of 2 seconds at scale 1, Real gains 2 but Game only a third.
        double scaled = IsHeld ? 0 : Math.Min(seconds, Time.LongestFrame) * Scale;
        Frame++;
        Real += seconds;
        Game += scaled;
        owedToFixedSteps += scaled;
        RealDelta = (float)seconds;
        Delta = (float)scaled;
    }

    /// <summary>
    /// Takes one step per call: 0.05 seconds owed give two steps and leave about 0.01 for later
    /// frames.
    /// </summary>
    public bool TakeFixedStep()
    {
        if (owedToFixedSteps < Time.FixedStep)
            return false;
        owedToFixedSteps -= Time.FixedStep;
        return true;
    }
}
