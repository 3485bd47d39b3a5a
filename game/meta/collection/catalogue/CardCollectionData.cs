namespace Honkville.Game.Meta;

/// <summary>The card catalogue: groups of types of cards, with the types in the order in which they unlock.</summary>
public sealed class CardCollectionData
{
    public GroupCardCollection[] groupCards = [];

    public static CardCollectionData BuiltIn { get; } = Resources.Load<CardCollectionData>("Json/card_collection");

    public IEnumerable<TypeCardCollection> Types => groupCards.SelectMany(group => group.typeCardCollections);

    public IEnumerable<CardCollection> Cards => Types.SelectMany(type => type.cardCollections);
}
