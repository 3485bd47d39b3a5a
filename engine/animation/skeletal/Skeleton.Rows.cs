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
        if (RowOn(Reaches()) is not { } on)
            return;
        var (row, reach, axis) = on;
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

    // Along the axis on which a row goes on in copies, the copies fill the window, and nothing of it is carried farther.
    (Reach? X, Reach? Y) Carried()
    {
        var reach = Reaches();
        return RowOn(reach)?.Axis switch
        {
            { X: > 0 } => reach with { X = null },
            { Y: > 0 } => reach with { Y = null },
            _ => reach,
        };
    }

    /// <returns>Null for a skeleton that is not placed as a row, or in a window without bars along the row.</returns>
    (Row Row, Reach Reach, Vector2 Axis)? RowOn(in (Reach? X, Reach? Y) reach)
    {
        if (reach is (null, null) || Node is not { BleedInScene: Bleed.AsRow })
            return null;
        rows ??= (RowAlong(bone => bone.Position.X), RowAlong(bone => bone.Position.Y));
        return (reach, rows.Value) switch
        {
            (({ } x, _), ({ } row, _)) => (row, x, Vector2.UnitX),
            ((_, { } y), (_, { } row)) => (row, y, Vector2.UnitY),
            _ => null,
        };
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
