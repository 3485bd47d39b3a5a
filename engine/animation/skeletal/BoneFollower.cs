namespace Honkville.Engine.Animation;

/// <summary>Keeps a child of a skeleton's node on one of its bones: lettering on a sign, a number on a badge.</summary>
public sealed class BoneFollower(string boneName) : Component
{
    Skeleton skeleton = null!;
    Bone bone = null!;

    protected override void Awake()
    {
        skeleton = Node.Parent?.Get<Skeleton>() ?? throw new InvalidOperationException($"{this} is not under a skeleton.");
        bone = skeleton.Bone(boneName);
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        skeleton.UpdatePose();
        var place = skeleton.PlaceOf(bone);
        Node.LocalPosition = place.Translation * skeleton.Node.UnitsPerPixel;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(place.M12, place.M11));
        Node.Scale = new(new Vector2(place.M11, place.M12).Length(), new Vector2(place.M21, place.M22).Length());
        Node.Alpha = bone.ShownAlpha;
    }
}
