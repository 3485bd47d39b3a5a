namespace Honkville.Game.Story.Chest;

/// <summary>Pictures by item id, for a chest that brings its own.</summary>
public sealed class ItemSO(params SpriteItem[] spriteItems)
{
    public Sprite? GetSprite(int id) => Array.Find(spriteItems, item => item.id == id)?.sprItem;
}
