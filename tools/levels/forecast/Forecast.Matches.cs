/*
 * Finds lines of three like cars, scores them and blows them up. Explode gathers the cells, lets
 * ScoreGroups split them into groups, then calls Burst on each, which also strikes the neighbours
 * and melts snow. It returns true when something burst, so that Settle drives the cars and asks
 * again. The counts of threes, fours and fives last for a whole launch, so later groups pay more.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

public sealed partial class Forecast
{
    const int MovesForFive = 5;

    readonly List<int> matched = [];
    readonly List<int> goalsHit = [];
    int threes, fours, fives;

    bool Explode()
    {
        matched.Clear();
        foreach (var (first, middle, last) in Streets.Lines)
        {
            if (!Spots[middle].CanMatch || !IsLike(first, middle) || !IsLike(last, middle))
                continue;
            foreach (int cell in (ReadOnlySpan<int>)[first, middle, last])
            {
                if (!matched.Contains(cell))
                    matched.Add(cell);
            }
        }
        if (matched.Count == 0)
            return false;

        // Scoring compares the cars' types, so it must be done before Burst clears them.
        ScoreGroups();
        goalsHit.Clear();
        bool grassSpreads = Streets.Goal == WinType.Grass && matched.Exists(cell => Carpet[cell]);
        foreach (int cell in matched)
        {
            Burst(cell);
            if (grassSpreads)
                Sow(cell);
        }
        return true;
    }

    bool IsLike(int cell, int other) => Spots[cell].Type == Spots[other].Type && Spots[cell].CanMatch;

    void ScoreGroups()
    {
        // A group runs on while the next cell shares a row or column with its first cell, or looks
        // like it. Given three red cells, then three blue ones in other rows and columns, end
        // stops at 3, the reds score, and the next group starts at 3.
        for (int start = 0, end = 1; start < matched.Count; start = end++)
        {
            int first = matched[start];
            while (end < matched.Count && (InLine(first, matched[end]) || IsLike(first, matched[end])))
                end++;
            if (end - start >= 3)
                ScoreGroup(start, end - start);
        }
    }

    bool InLine(int a, int b) => a % Streets.Width == b % Streets.Width || a / Streets.Width == b / Streets.Width;

    void ScoreGroup(int start, int size)
    {
        Score += size switch { 3 => 300 * ++threes, 4 => 960 * ++fours, _ => 1400 * ++fives };
        bool isFiveInLine = size >= 5 && IsStraight(matched.Slice(start, 5));
        if (isFiveInLine)
            MovesEarned += MovesForFive;
        if (Streets.HasGauge)
            Gauge = Math.Min(Gauge + 1, GaugeSize);
        EarnedBooster |= size == 4 || size == 7 && !isFiveInLine || Gauge == GaugeSize;
    }

    /// <summary>
    /// One cell is not enough to compare with: on a board 8 wide, 0, 1, 2, 8 and 16 all line up
    /// with the corner 0, but 8 does not line up with 1.
    /// </summary>
    bool IsStraight(List<int> cells) => cells.TrueForAll(cell => InLine(cell, cells[0]) && InLine(cell, cells[1]));

    void Burst(int cell)
    {
        StrikeAround(cell, Spots[cell].Type);
        // A lock takes the burst in place of its car, which stays and can match again.
        if (Spots[cell].Holds.HasFlag(Holds.Locked))
            Spots[cell].Holds &= ~Holds.Locked;
        else
            Spots[cell] = default;
        Melt(cell);
    }

    void StrikeAround(int cell, CarType colour)
    {
        foreach (var heading in Streets.Sides)
        {
            int near = Streets.Next(cell, heading);
            if (near == Streets.Outside || Spots[near].IsFree)
                continue;
            ref var spot = ref Spots[near];
            spot.Holds &= ~(Holds.Asleep | Holds.Boxed | (spot.TarpaulinColour == colour ? Holds.Tarpaulin : Holds.None));
            if (spot.Piece == Piece.BarricadeHead)
                Streets.ArmsByHead[near].ForEach(LiftArm);
            else if (spot.Piece is Piece.Cone or Piece.Virus or Piece.Signal)
                Strike(near);
            else if (spot.Count > 0 && !goalsHit.Contains(near))
            {
                goalsHit.Add(near);
                Strike(near);
            }
        }
    }

    void LiftArm(int cell)
    {
        // The head stays, so a later hit on it comes here again, when a car may be standing where
        // the arm was.
        if (Spots[cell].Piece == Piece.BarricadeArm)
            Spots[cell] = default;
    }

    void Melt(int cell)
    {
        if (Streets.Goal != WinType.Snow || !Carpet[cell])
            return;
        Carpet[cell] = false;
        Reach(WinType.Snow, 100);
    }

    void Sow(int cell)
    {
        if (Carpet[cell])
            return;
        Carpet[cell] = true;
        Reach(WinType.Grass, 50);
    }
}
