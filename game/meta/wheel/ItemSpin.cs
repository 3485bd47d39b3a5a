namespace Honkville.Game.Meta;

/// <summary>A prize on the wheel.</summary>
public sealed class ItemSpin
{
    public ItemReward id;
    public string name = "";
    public int amount;
}
