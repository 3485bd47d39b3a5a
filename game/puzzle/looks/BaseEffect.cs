namespace Honkville.Game.Puzzle;

/// <summary>A pooled effect: it plays when it is handed out and goes back a second later.</summary>
public sealed class BaseEffect : Component
{
    const float Seconds = 1;

    protected override void OnEnable()
    {
        Node.GetInChildren<Skeleton>()?.Play(ItemElement.On);
        Tween.Delay(Node, Seconds, () => Pool.Recycle(Node));
    }
}
