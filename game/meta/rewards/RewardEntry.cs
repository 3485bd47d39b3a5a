namespace Honkville.Game.Meta;

/// <summary>A row of a fixed reward table. Its file has another name because only letter case tells it from ItemReward.</summary>
public sealed class ItemReWard
{
    public int id;
    public int count;
}
