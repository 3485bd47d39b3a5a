namespace Honkville.Game.Meta;

/// <summary>What one box of the album holds.</summary>
public sealed class GiftCollection
{
    /// <summary>A group's id for a big box, a type's for a small one.</summary>
    public string idBox = "";
    public ItemData[] itemGifts = [];
}
