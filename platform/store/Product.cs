namespace Honkville.Platform.Store;

/// <summary>Something that the store sells, with its texts in the player's language.</summary>
public sealed record Product(string Id, string Title, string Description, string Price);
