/*
 * Turns the path into a table of points with their running distance when the tween begins, then
 * places the node by looking up the eased share of the total length. That total also sets the
 * duration under AtSpeed. Loops reuse the table, while a restart by a sequence measures again from
 * where the node then is.
 */
namespace Honkville.Engine.Tweening;

public enum PathShape { Linear, CatmullRom }

/// <summary>Moves a node from where it is through world points, at an even pace along the way.</summary>
public sealed class PathTween : TimedTween
{
    readonly IReadOnlyList<Vector2> waypoints;
    readonly int samplesPerLeg;
    /// <summary>
    /// Waypoint i sits at index (i + 1) * samplesPerLeg: with 10 samples a leg, waypoint 0 is at 10
    /// and waypoint 1 at 20.
    /// </summary>
    readonly List<(Vector2 Point, float Distance)> samples = [];
    Action<int>? onWaypoint;
    int reached;

    internal PathTween(Node node, IReadOnlyList<Vector2> waypoints, float seconds, int samplesPerLeg) : base(node, seconds)
    {
        this.waypoints = waypoints;
        this.samplesPerLeg = samplesPerLeg;
    }

    /// <summary>Called with the index of each given point as it is reached; none is skipped, however long the frame.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        onWaypoint += action;
        return this;
    }

    private protected override float Measure()
    {
        Vector2[] points = [Target!.Position, .. waypoints];
        // Clamping repeats the end points, which gives the first and last legs the outer
        // neighbours the curve needs.
        Vector2 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];

        samples.Clear();
        samples.Add((points[0], 0));
        for (int leg = 0; leg < waypoints.Count; leg++)
        {
            for (int step = 1; step <= samplesPerLeg; step++)
            {
                var point = step == samplesPerLeg
                    ? At(leg + 1)
                    : CatmullRom(At(leg - 1), At(leg), At(leg + 1), At(leg + 2), step / (float)samplesPerLeg);
                samples.Add((point, samples[^1].Distance + Vector2.Distance(samples[^1].Point, point)));
            }
        }
        return samples[^1].Distance;
    }

    private protected override void Rewind()
    {
        base.Rewind();
        reached = 0;
    }

    private protected override void Apply(float progress)
    {
        // Back and elastic curves leave 0 to 1, but the path has nothing beyond its ends, so the
        // node waits there.
        float distance = Math.Clamp(progress, 0, 1) * samples[^1].Distance;
        int next = 0;
        while (next < samples.Count - 1 && samples[next].Distance < distance)
            next++;
        // With samples at 0, 30 and 50, a distance of 40 lies (40 - 30) / 20 = 0.5 of the way
        // between the last two. A span of 0, as at the very start, would divide by zero.
        var (from, to) = (samples[Math.Max(0, next - 1)], samples[next]);
        float span = to.Distance - from.Distance;
        Target!.Position = span > 0 ? Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / span) : to.Point;

        // IsPlaying is asked again each round because a callback may kill the tween.
        while (IsPlaying && reached < waypoints.Count && samples[(reached + 1) * samplesPerLeg].Distance <= distance)
            Log.Guard(reached++, onWaypoint ?? (static _ => { }));
    }

    static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
