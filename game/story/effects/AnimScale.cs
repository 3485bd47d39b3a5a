namespace Honkville.Game.Story;

/// <summary>A quick pulse: to a share of the present size, and back to the size that the target woke with.</summary>
public sealed class AnimScale : StoryBehaviour
{
    public Node? tfTaget;

    /// <summary>Seconds for each half.</summary>
    public float duraction = 0.1f;

    public float scale = 0.9f;
    public bool ignoreTimeScale = true;

    Vector2 defaultScale;
    Tween? sequence;

    Node Target => tfTaget ?? Node;

    public void OnAnim()
    {
        sequence?.Kill();
        sequence = Tween.Sequence(Target)
            .Then(Target.ScaleTo(Target.Scale * scale, duraction))
            .Then(Target.ScaleTo(defaultScale, duraction))
            .RealTime(ignoreTimeScale);
    }

    protected override void Awake() => defaultScale = Target.Scale;

    protected override void OnEnable() => Target.Scale = defaultScale;

    protected override void OnDisable() => sequence?.Kill();
}
