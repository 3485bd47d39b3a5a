namespace Honkville.Game.Story;

/// <summary>Puts an effect back in a remembered place each time it is shown.</summary>
public sealed class SetPosEffectOnEnable(Node? currentObject) : Component
{
    public Vector2 currentPos;

    public void SaveCurrentPos() => currentPos = currentObject?.LocalPosition ?? currentPos;

    protected override void OnEnable() => currentObject?.LocalPosition = currentPos;
}
