namespace Honkville.Game.Story;

/// <summary>A pool that hands its objects out in turn, and grows when the next one is still busy.</summary>
public sealed class DynamicPool<T>(
    Template? template, Vector2 hidePosition, Node? parent, int appendNumbers, int capacity,
    Action<T>? onEveryObjectCreated = null) : Pool<T> where T : Component
{
    readonly List<T> list = new(capacity);
    int index;

    /// <summary>Its objects stand at the top of the scene.</summary>
    public DynamicPool(Template template, Vector2 hidePosition, int appendNumbers, int capacity, Action<T>? onCreated = null)
        : this(template, hidePosition, parent: null, appendNumbers, capacity, onCreated) { }

    /// <summary>Adopts objects that exist already. With no template, it cannot grow.</summary>
    public DynamicPool(List<T> list, Node? parent, int appendNumbers, int capacity)
        : this(template: null, Vector2.Zero, parent, appendNumbers, capacity: 0)
    {
        this.list = list;
        list.EnsureCapacity(capacity);
    }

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
        if (template is null)
            throw new InvalidOperationException($"The pool of {typeof(T).Name} has no template to grow from.");
        for (int i = 0; i < amount; i++)
        {
            list.Add(Scene.Spawn(template().At(hidePosition.X, hidePosition.Y).Hidden(), parent).Require<T>());
            onEveryObjectCreated?.Invoke(list[^1]);
        }
    }

    public override IEnumerable<T> GetAllObjects() => list;

    public void RemoveObject(T item) => list.Remove(item);
}
