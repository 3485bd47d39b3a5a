namespace Honkville.Game.App;

/// <summary>Templates by id.</summary>
public sealed class ObjectData(IReadOnlyList<(string id, Template objectTemplate)> objectDatas)
{
    const float FlyingSize = 110;

    /// <summary>What flies to a counter, by the number of an <see cref="ItemReward"/>.</summary>
    public static ObjectData FlyingItems { get; } = new(
    [
        .. ItemsController.ItemIcons.Select((icon, index) =>
            ($"{(int)ItemReward.Coin + index}", (Template)(() => Kit.Icon(icon, FlyingSize).Named("FlyingItem")))),
    ]);

    public Template? GetObjectWithId(string id) => objectDatas.FirstOrDefault(entry => entry.id == id).objectTemplate;
}
