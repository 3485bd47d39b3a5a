namespace Honkville.Engine.Animation;

// Weather, such as falling snow, is a row of like things that spans the screen, and the scene that places it says so.
// Drawn on past the screen, the row goes on across the window: a copy of it a row's length farther each way, each copy
// at another point of its loop, so that no two of them fall as one.
public sealed partial class Skeleton
{
    // The copies are spread over the loop by the golden share, so that neighbours are never close in time.
    const float Spread = 0.618034f;

    (Row? Across, Row? Up)? rows;

    /// <summary>Things in a row along one axis, the first at Low and the last at High, a row's length apart.</summary>
    readonly record struct Row(float Low, float High, float Length);

    void DrawRowOn(Painter painter)
    {
        rows ??= (RowAlong(bone => bone.Position.X), RowAlong(bone => bone.Position.Y));
        var ((across, up), (rowAcross, rowUp)) = (Reaches(), rows.Value);
        var (row, reach, axis) = (across, up, rowAcross, rowUp) switch
        {
            ({ } x, _, { } r, _) => (r, x, Vector2.UnitX),
            (_, { } y, _, { } r) => (r, y, Vector2.UnitY),
            _ => default,
        };
        if (row.Length <= 0)
            return;
        // Its things drift and turn as they fall, so that a copy may reach as far as a row's length past its first and last.
        var (from, to) = Copies.Reaching(row.Low - row.Length, row.High + row.Length, row.Length, reach.WindowNear, reach.WindowFar);
        for (int copy = from; copy <= to; copy++)
        {
            if (copy == 0)
                continue;
            UpdatePose(copy * Spread - MathF.Floor(copy * Spread));
            var shift = Matrix3x2.CreateTranslation(axis * copy * row.Length);
            foreach (var bone in bones)
            {
                if (bone is { Pose.Sprite: { } sprite, ShownAlpha: > 0 })
                    painter.Draw(sprite, bone.ToSkeleton * shift * Matrix3x2.CreateScale(Scale), Color.WithAlpha(Color.A * bone.ShownAlpha));
            }
        }
        UpdatePose();
    }

    // The root bones that have pictures, where they stand apart along the axis; the row's length takes one more step, so
    // that the next copy's first follows this one's last.
    Row? RowAlong(Func<Bone, float> place)
    {
        var places = bones.Where(bone => bone is { Parent: null, Rest.Sprite: not null }).Select(place).Order().ToList();
        if (places.Count < 2 || !(places[^1] > places[0]))
            return null;
        float span = places[^1] - places[0];
        return new(places[0], places[^1], span * places.Count / (places.Count - 1));
    }
}
