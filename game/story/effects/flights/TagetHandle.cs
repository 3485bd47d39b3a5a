namespace Honkville.Game.Story;

/// <summary>What a flight's target does when it is hit.</summary>
public sealed class TagetHandle(Action onHandle) : Component
{
    public void OnHandle() => onHandle();
}
