namespace Honkville.Game.Meta;

/// <summary>The three star marks of the level popup.</summary>
public sealed class StarField : Component
{
    public Node[] starProcess = [];
}
