namespace Honkville.Game.Story.Chest;

/// <summary>One picture of an <see cref="ItemSO"/>.</summary>
public sealed record SpriteItem(int id, Sprite sprItem);
