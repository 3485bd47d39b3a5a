/*
 * Keeps a resting pose, copied from the rig's setup and free for code to change, apart from the
 * animated Pose. Rest bundles the former, Animate lays one property's value over it in Pose, and
 * ToSkeleton and ShownAlpha combine Pose with those of the parents up to the root.
 */
namespace Honkville.Engine.Animation;

/// <summary>A bone of one <see cref="Skeleton"/>. Code may move its resting pose; animations play on top of that.</summary>
public sealed class Bone
{
    readonly RigBone setup;

    internal Bone(RigBone setup)
    {
        this.setup = setup;
        SetToSetupPose();
    }

    public string Name => setup.Name;

    /// <summary>From its parent bone, in design pixels.</summary>
    public Vector2 Position { get; set; }
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; }
    public float Alpha { get; set; }

    /// <summary>Shown in place of the rig's and the skin's picture.</summary>
    public Sprite? Sprite { get; set; }

    internal Bone? Parent { get; set; }
    internal Sprite? SkinSprite { get; set; }
    internal BonePose Pose, MixingFrom;

    internal BonePose Rest => new(Position, Rotation, Scale, Alpha, Sprite ?? SkinSprite);
    /// <summary>
    /// The bone's own matrix comes first because vectors multiply from the left; the chain is
    /// worked out anew on each read.
    /// </summary>
    internal Matrix3x2 ToSkeleton => Parent is null ? Pose.Matrix : Pose.Matrix * Parent.ToSkeleton;
    internal float ShownAlpha => Pose.Alpha * (Parent?.ShownAlpha ?? 1);

    /// <summary>
    /// Pose and both sprites stay as they are.
    /// </summary>
    internal void SetToSetupPose() => (Position, Rotation, Scale, Alpha) = (setup.Position, setup.Rotation, setup.Scale, setup.Alpha);

    internal void Animate(BoneProperty property, float value)
    {
        switch (property)
        {
            case BoneProperty.X: Pose.Position.X = Position.X + value; break;
            case BoneProperty.Y: Pose.Position.Y = Position.Y + value; break;
            case BoneProperty.Rotation: Pose.Rotation = Rotation + value; break;
            // Scale multiplies what Pose already holds, so Pose must return to Rest before each
            // pass or factors pile up: 1.1 applied twice gives 1.21.
            case BoneProperty.ScaleX: Pose.Scale.X *= value; break;
            case BoneProperty.ScaleY: Pose.Scale.Y *= value; break;
            case BoneProperty.Scale: Pose.Scale *= value; break;
            // Replaces the resting alpha instead of building on it.
            case BoneProperty.Alpha: Pose.Alpha = value; break;
        }
    }
}

struct BonePose(Vector2 position, float rotation, Vector2 scale, float alpha, Sprite? sprite)
{
    public Vector2 Position = position, Scale = scale;
    public float Rotation = rotation, Alpha = alpha;
    public Sprite? Sprite = sprite;

    public readonly Matrix3x2 Matrix => Node.MatrixOf(Position, Rotation, Scale);

    /// <summary>
    /// Angles blend as plain numbers, so 0 to 270 degrees at 0.5 gives 135; the picture is b's from
    /// the start.
    /// </summary>
    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t), float.Lerp(a.Rotation, b.Rotation, t), Vector2.Lerp(a.Scale, b.Scale, t),
        float.Lerp(a.Alpha, b.Alpha, t), b.Sprite);
}
