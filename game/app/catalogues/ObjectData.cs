namespace Honkville.Game.App;

public readonly record struct ObjectDataSO(string id, Template objectTemplate);

/// <summary>Templates by id.</summary>
public sealed class ObjectData(IReadOnlyList<ObjectDataSO> objectDatas)
{
    const float FlyingSize = 110;

    /// <summary>What flies to a counter, by the number of an <see cref="ItemReward"/>.</summary>
    public static ObjectData FlyingItems { get; } = new(
    [
        .. ItemsController.ItemIcons.Select((icon, index) =>
            new ObjectDataSO($"{(int)ItemReward.Coin + index}", () => Kit.Icon(icon, FlyingSize).Named("FlyingItem"))),
    ]);

    public Template? GetObjectWithId(string id) => objectDatas.FirstOrDefault(entry => entry.id == id).objectTemplate;
}
