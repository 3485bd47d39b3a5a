namespace Honkville.Engine.Animation;

// The pose is worked out only when somebody looks, so a game with no window pays for time and events alone.
public sealed partial class Skeleton
{
    float mixLeft;

    /// <summary>Scales, or with a negative value mirrors, the skeleton but not its node.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>What the present pose covers, in design pixels; null when it shows nothing.</summary>
    public Rect? Bounds
    {
        get
        {
            UpdatePose();
            Rect? all = null;
            foreach (var bone in bones)
            {
                if (bone.Pose.Sprite?.Bounds.Transformed(PlaceOf(bone)) is { } rect && bone.ShownAlpha > 0)
                    all = all?.Union(rect) ?? rect;
            }
            return all;
        }
    }

    /// <summary>Where a bone is now, animation included.</summary>
    public Vector2 WorldPositionOf(Bone bone)
    {
        UpdatePose();
        return Node.ToWorld(PlaceOf(bone).Translation * Node.UnitsPerPixel);
    }

    internal Matrix3x2 PlaceOf(Bone bone) => bone.ToSkeleton * Matrix3x2.CreateScale(Scale);

    /// <param name="later">A share of each loop to pose ahead of where it is.</param>
    internal void UpdatePose(float later = 0)
    {
        foreach (var bone in bones)
            bone.Pose = bone.Rest;
        var reach = Carried();
        foreach (var entry in tracks)
        {
            if (entry != null)
                Apply(entry.Animation, entry.PoseTimeAhead(later), reach);
        }
        if (mixLeft <= 0 || DefaultMix <= 0)
            return;
        foreach (var bone in bones)
            bone.Pose = BonePose.Lerp(bone.MixingFrom, bone.Pose, 1 - mixLeft / DefaultMix);
    }

    internal override void Draw(Painter painter)
    {
        UpdatePose();
        foreach (var bone in bones)
        {
            if (bone.Pose.Sprite is not { } sprite)
                continue;
            // A hidden part, such as closed eyelids, is painted ahead, so that showing it later neither waits nor allocates.
            if (bone.ShownAlpha > 0)
                painter.Draw(sprite, PlaceOf(bone), Color.WithAlpha(Color.A * bone.ShownAlpha));
            else
                painter.Foresee(sprite, PlaceOf(bone));
        }
    }

    internal override void DrawIntoBars(Painter painter)
    {
        UpdatePose();
        foreach (var bone in bones)
        {
            if (bone is not { Pose.Sprite: { } sprite, ShownAlpha: > 0 })
                continue;
            var (place, tint) = (PlaceOf(bone), Color.WithAlpha(Color.A * bone.ShownAlpha));
            if (!painter.CarryOn(sprite, sprite.Bounds, place, tint) && painter.Bleed == Bleed.Scenery)
                painter.Draw(sprite, place, tint);
        }
    }

    internal override void DrawPastScreen(Painter painter)
    {
        Draw(painter);
        DrawRowOn(painter);
    }

    void Apply(RigAnimation animation, float time, in (Reach? X, Reach? Y) reach)
    {
        float stretch = StretchOf(animation, reach);
        foreach (var (index, property, curve) in animation.Channels)
        {
            var bone = bones[index];
            var map = (bone.Parent, property, reach) switch
            {
                (null, BoneProperty.X, ({ } across, _)) => across.For(bone.Position.X, curve, stretch),
                (null, BoneProperty.Y, (_, { } up)) => up.For(bone.Position.Y, curve, stretch),
                _ => KeyMap.None,
            };
            bone.Animate(property, curve.At(time, map));
        }
        foreach (var (bone, at, sprite) in animation.Swaps)
        {
            if (at <= time)
                bones[bone].Pose.Sprite = sprite;
        }
    }

    // How many times as far as on the screen the animation carries what crosses it, to take it from past one edge of the
    // window to past the other: all that crosses goes by the same measure, so that a loop played that much slower keeps
    // the pace of each.
    float StretchOf(RigAnimation animation, in (Reach? X, Reach? Y) reach)
    {
        float most = 1;
        if (reach is (null, null))
            return most;
        foreach (var (index, property, curve) in animation.Channels)
        {
            var bone = bones[index];
            most = Math.Max(most, (bone.Parent, property, reach) switch
            {
                (null, BoneProperty.X, ({ } across, _)) => across.Stretch(bone.Position.X, curve),
                (null, BoneProperty.Y, (_, { } up)) => up.Stretch(bone.Position.Y, curve),
                _ => 1,
            });
        }
        return most;
    }

    // A loop that carries things across the window plays slower by its stretch, so that a car drives at one speed however
    // wide the window, and takes longer to cross a wider one. What plays once keeps its length, for what waits on its end.
    float PaceOf(TrackEntry entry) => entry.Loop ? 1 / StretchOf(entry.Animation, Carried()) : 1;

    // Only a skeleton that is drawn on past the screen, in a window that has bars, and only along the screen's own axes.
    (Reach? X, Reach? Y) Reaches()
    {
        var screen = Screen.Viewport;
        if (screen.Size == Screen.WindowSize || Node is not { BleedInScene: not Bleed.Covering } node)
            return (null, null);
        Vector2 OnScreen(Vector2 point) => Camera.WorldToScreen(node.ToWorld(point * Scale * node.UnitsPerPixel));
        var origin = OnScreen(default);
        var (across, up) = (OnScreen(Vector2.UnitX) - origin, OnScreen(Vector2.UnitY) - origin);
        if (MathF.Abs(across.Y) > 1e-4f || MathF.Abs(up.X) > 1e-4f)
            return (null, null);
        var window = new Rect(-screen.Min, Screen.WindowSize);
        return (Reach.Along(origin.X, across.X, screen.Width, window.X, window.Max.X), Reach.Along(origin.Y, up.Y, screen.Height, window.Y, window.Max.Y));
    }

    void BeginMix()
    {
        UpdatePose();
        foreach (var bone in bones)
            bone.MixingFrom = bone.Pose;
        mixLeft = DefaultMix;
    }
}
