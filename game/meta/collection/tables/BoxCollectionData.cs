namespace Honkville.Game.Meta;

/// <summary>The table "box_collection": what the album's boxes hold.</summary>
public sealed class BoxCollectionData
{
    public GiftCollection[] giftCollections = [];
}
