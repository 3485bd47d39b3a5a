namespace Honkville.Game.Story;

/// <summary>A pool that hands its objects out in turn, and grows when the next one is still busy.</summary>
public sealed class DynamicPool<T>(
    Template template, Vector2 hidePosition, Node? parent, int appendNumbers = 4, int capacity = 20) : Pool<T>
    where T : Component
{
    readonly List<T> list = new(capacity);
    int index;

    public Action<T>? onEveryObjectCreated { get; init; }

    /// <summary>The caller places and activates it; it comes back by deactivating itself.</summary>
    public override T GetObject()
    {
        if (index >= list.Count || list[index].Node.IsActiveInScene)
        {
            index = list.Count;
            CreateObjects(appendNumbers);
        }
        var item = list[index];
        index = (index + 1) % list.Count;
        return item;
    }

    public override void CreateObjects(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            list.Add(Scene.Spawn(template().At(hidePosition.X, hidePosition.Y).Hidden(), parent).Require<T>());
            onEveryObjectCreated?.Invoke(list[^1]);
        }
    }

    public override IEnumerable<T> GetAllObjects() => list;

    public void RemoveObject(T item) => list.Remove(item);
}
