namespace Honkville.Game.Story;

/// <summary>The hearts over somebody grateful.</summary>
public sealed class EffectLove : StoryBehaviour
{
    public void OnDisplay() => Node.Active = true;

    public void OnComplete() => Node.Active = false;
}
