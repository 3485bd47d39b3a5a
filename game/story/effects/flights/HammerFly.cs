namespace Honkville.Game.Story;

/// <summary>An icon that curves over to a target and takes on its size on the way.</summary>
public sealed class HammerFly(Node tfIcon) : StoryBehaviour
{
    public float speed = 1;

    Vector2 normalSize;

    public void OnSetUp() => tfIcon.Size = normalSize;

    public void OnPlayEffect(Node target, TagetHandle handle, Action complete, Vector2 start, Vector2 first, Vector2 second)
    {
        StartRoutine(Flight());

        IEnumerator Flight()
        {
            yield return Utils.FlyAlong(tfIcon, start, first, second, target.Position, speed,
                onStep: t => tfIcon.Size = Vector2.Lerp(normalSize, target.Size, t));
            complete();
            handle.OnHandle();
            Node.Active = false;
        }
    }

    protected override void Awake() => normalSize = tfIcon.Size;
}
