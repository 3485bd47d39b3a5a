/*
 * Wraps a list of pictures keyed by text ids, where the built-in tables number their entries
 * upwards from a first id.
 */
namespace Honkville.Game.App;

public readonly record struct SpriteData(string id, Sprite sprite);

/// <summary>Pictures by id.</summary>
public sealed class SpritesData(IReadOnlyList<SpriteData> spritesData)
{
    /// <summary>By the number of an <see cref="ItemReward"/>.</summary>
    public static SpritesData Items { get; } = Numbered((int)ItemReward.Coin, ItemsController.ItemIcons);

    /// <summary>By the number of a booster's <see cref="CarType"/>.</summary>
    public static SpritesData Boosters { get; } = Numbered((int)CarType.Police,
        [Art.Icons.BoosterPolice, Art.Icons.BoosterTow, Art.Icons.BoosterRainbow, Art.Icons.BoosterDisco]);

    public static SpritesData Avatars { get; } = Numbered(0, ItemsController.AvatarPictures);

    public int Count => spritesData.Count;

    /// <summary>
    /// An unknown id yields the default entry and so null; of duplicate ids the first wins.
    /// </summary>
    public Sprite? GetSpitesWithId(string id) => spritesData.FirstOrDefault(entry => entry.id == id).sprite;

    public Sprite? GetSpitesWithId(int id) => GetSpitesWithId($"{id}");

    /// <summary>
    /// Ids follow list order, so each list must keep the order of the numbers it stands for: from
    /// 0, the third picture gets "2".
    /// </summary>
    static SpritesData Numbered(int firstId, IReadOnlyList<Sprite> sprites) =>
        new([.. sprites.Select((sprite, index) => new SpriteData($"{firstId + index}", sprite))]);
}
