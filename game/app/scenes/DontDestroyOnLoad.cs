namespace Honkville.Game.App;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void Start() => Node.Persist();
}
