using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>
/// A thoughtful player: tries the current car in each lane, then the next car after the few that look best.
/// Like a person it overlooks a lane now and then, and tries something new when it is getting nowhere.
/// </summary>
public sealed class Bot(Forecast board, Random whims)
{
    const int LanesFollowedUp = 4;
    const float ShareOverlooked = 0.15f, Overlooked = Judge.Hopeless * 4;

    const int Patience = 3;
    const float Progress = 1.5f, Whim = 0.15f, WhimPerIdleLaunch = 0.6f, WildestWhim = 4;

    // A launch that is good now is worth more than one that only promises.
    const float TrustInNextCar = 0.7f;

    readonly Judge judge = new(board.Streets);
    readonly Forecast afterOne = board.Blank(), afterTwo = board.Blank();
    float lastWorry = Judge.Hopeless;
    int idleLaunches;

    /// <summary>The button to press, as an index of <see cref="Streets.Buttons"/>; null when every one is blocked.</summary>
    /// <param name="next">None when no next car is shown.</param>
    public int? Choose(Forecast seen, CarType current, CarType next)
    {
        float whim = WhimAt(seen);
        var lanes = new List<(int Button, float Worry, float Doubt)>();
        for (int button = 0; button < seen.Streets.Buttons.Count; button++)
        {
            float doubt = whim * whims.NextSingle() + (whims.NextSingle() < ShareOverlooked ? Overlooked : 0);
            if (Try(seen, button, current, afterOne))
                lanes.Add((button, judge.Worry(afterOne), doubt));
        }
        if (lanes.Count == 0)
            return null;

        // Lanes that come to the same, as all the empty ones do, are one idea.
        return lanes.OrderBy(lane => lane.Worry + lane.Doubt).DistinctBy(lane => lane.Worry).Take(LanesFollowedUp).MinBy(lane =>
        {
            Try(seen, lane.Button, current, afterOne);
            float later = next == CarType.None || afterOne.IsWon ? lane.Worry : WorryAfter(next);
            return float.Lerp(lane.Worry, later, TrustInNextCar) + lane.Doubt;
        }).Button;
    }

    float WhimAt(Forecast seen)
    {
        float worry = judge.Worry(seen);
        idleLaunches = worry < lastWorry - Progress ? 0 : idleLaunches + 1;
        lastWorry = worry;
        return Math.Min(WildestWhim, Whim + WhimPerIdleLaunch * Math.Max(0, idleLaunches - Patience));
    }

    float WorryAfter(CarType next)
    {
        float least = Judge.Hopeless;
        for (int button = 0; button < afterOne.Streets.Buttons.Count; button++)
        {
            if (Try(afterOne, button, afterOne.EarnedBooster ? CarType.RainBow : next, afterTwo))
                least = Math.Min(least, judge.Worry(afterTwo));
        }
        return least;
    }

    static bool Try(Forecast before, int button, CarType car, Forecast after)
    {
        var (cell, heading) = before.Streets.Buttons[button];
        if (!before.Spots[cell].IsFree)
            return false;
        after.CopyFrom(before);
        after.Launch(cell, heading, car);
        return true;
    }
}
